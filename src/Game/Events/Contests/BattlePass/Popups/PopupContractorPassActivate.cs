/*
 * Offers the gold track in two cards side by side. The constructor lays them out, and OnAppear
 * sets products, pitches and countdown at each opening. The outcome of a purchase reaches the
 * popup as a signal: once the season has activated the pass it raises
 * OnContractorGoldPassActivated, and the popup gives way to the rewards.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>The two ways to open the gold track: the gold pass, and gold plus with levels on top.</summary>
public sealed class PopupContractorPassActivate : UIPanel
{
    private readonly UIPassOffer offerGoldPass, offerGoldPlus;
    private readonly UIClockTimer timer;
    private readonly Label goldPitch, plusPitch;
    private readonly PopupAnimCloser animHideGroup;

    public PopupContractorPassActivate()
    {
        // The plus card starts with an empty pitch, because its text needs the number of skipped
        // levels, which OnAppear formats in. The gold card's text is fixed, so its label is
        // discarded.
        var dialog = Dialog(Strings.SeasonPass.GoldPass, onClose: Close, Tone.Gold, Tone.Orange,
            Picture(Art.Pass.Hero, DialogWidth).Holding((timer = TimerChip()).Pinned(Anchors.Bottom, 0, 14)),
            goldPitch = Body(),
            Row(
                    Offer(Art.Packs.GoldPass, Strings.SeasonPass.GoldPass, Strings.SeasonPass.GoldPassOffer, offerGoldPass = new UIPassOffer(320),
                        out _),
                    Offer(Art.Packs.GoldPassPlus, Strings.SeasonPass.GoldPlus, default, offerGoldPlus = new UIPassOffer(320),
                        out plusPitch)
                        // Held by its right end, so that a longer word grows over the card and not out of the dialog.
                        .Holding(Tag(Tone.Red, Strings.SeasonPass.Best).Pivoted(Anchors.Right).Pinned(Anchors.TopRight, 16, -6)))
                .Spaced(20));
        Content = dialog;
        animHideGroup = dialog.Closer(Close);
    }

    public static PopupContractorPassActivate? Instance => Showing<PopupContractorPassActivate>();

    private static ContractorSeasonData Season => BattlePassData.Season;

    public static PopupContractorPassActivate Show() => Open<PopupContractorPassActivate>();

    public override void OnAppear()
    {
        base.OnAppear();
        var config = ContractorSeasonData.Config;
        offerGoldPass.SetProduct(IapProductName.ContractorGoldPass);
        offerGoldPlus.SetProduct(IapProductName.ContractorGoldPlus);
        goldPitch.Format(Strings.SeasonPass.GoldPitch, config.goldPassExtraMaxLives);
        plusPitch.Format(Strings.SeasonPass.GoldPlusOffer, config.goldPassPlusStepSkipCount);
        // No callback at zero: the season's ended signal closes the popup instead.
        timer.InitTimer(Season.GetRemainingSeconds(), null);
    }

    protected override void RegisterEvent()
    {
        // isPlus comes from the activation itself, so the rewards popup shows what was activated,
        // whichever card was tapped.
        Listen(Evm.OnContractorGoldPassActivated, isPlus =>
        {
            Close();
            PopupContractorPassGoldRewards.Show(isPlus);
        });
        Listen(Evm.OnContractorPassEnded, animHideGroup.Close);
    }

    /// <summary>
    /// Hands the pitch label out so that its text can be set later. Each card is half the dialog
    /// less 10, which leaves room for the row's gap of 20: at a width of 800, 390 + 20 + 390.
    /// </summary>
    private static Pile Offer(Artwork picture, Phrase name, Phrase pitch, UIPassOffer offer, out Label pitchLabel) =>
        Layered(Column(
                Picture(picture, 200),
                Heading(name).Fitting(340),
                pitchLabel = Caption(pitch).Wrapping(320),
                offer)
            .Spaced(10).Padded(10, 22).Wide(DialogWidth / 2 - 10).On(Card(Tone.Gold)));
}
