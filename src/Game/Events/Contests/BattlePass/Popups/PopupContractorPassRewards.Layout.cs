/*
 * Builds the node tree of the end-of-season rewards popup and keeps the nodes that the other half
 * of the class switches on and off. Everything is built once in the constructor; OnAppear then
 * picks which messages, grids and buttons show, and ShowResults fills the grids through the three
 * positioners.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

partial class PopupContractorPassRewards
{
    private readonly RewardPositioner rewardPositionerFull, rewardPositionerMini, rewardPositionerGoldPass;
    private readonly Node unclaimedMessageContainer, buttonClaimContainer, buttonCloseContainer, claimedContainer, confettiContainer;
    private readonly Node goldPassContainer, saleContent;
    private readonly Label textPrice;

    public PopupContractorPassRewards()
    {
        // The dialog has no close handler of its own, so the player leaves by Claim, Continue or a
        // purchase. The full and mini grids share one layered space because OnAppear activates at
        // most one of them.
        Content = Dialog(Strings.SeasonPass.RewardsTitle, onClose: null, Tone.Gold, Tone.Orange,
                unclaimedMessageContainer = Body(Strings.SeasonPass.Unclaimed),
                claimedContainer = Column(Picture(Art.Chests.BigOpen, 260), Body(Strings.SeasonPass.AllClaimed)).Spaced(8),
                Layered(
                    new Node().Sized(DialogWidth, 380).With(rewardPositionerFull = new RewardPositioner()),
                    new Node().Sized(DialogWidth, 300).With(rewardPositionerMini = new RewardPositioner())),
                goldPassContainer = Column(
                        Row(Icon(Art.Events.SeasonPass, 70), Strong(Strings.SeasonPass.LastChance).Wrapping(DialogWidth - 160)).Spaced(10),
                        new Node().Sized(DialogWidth - 40, 330).With(rewardPositionerGoldPass = new RewardPositioner()),
                        saleContent = Button(Purchase, Tone.Gold, textPrice = Number(), 400).Node)
                    .Spaced(10).Padded(20, 20).Wide(DialogWidth).On(Card(Tone.Gold)),
                buttonClaimContainer = Button(Claim, Tone.Green, Strings.Ui.Claim).Node,
                buttonCloseContainer = Button(Close, Tone.Blue, Strings.Ui.Continue).Node)
            .Holding(confettiContainer = Confetti());
        // The two smaller grids get their own size steps; rewardPositionerFull keeps what
        // RewardPositioner starts with.
        foreach (var positioner in (RewardPositioner[])[rewardPositionerMini, rewardPositionerGoldPass])
        {
            positioner.sizeConfigs = [new(4, 4, 190, 0), new(8, 4, 190, 160)];
        }
    }
}
