/*
 * Builds the popup's nodes and, within the same expression, fills the readonly fields that the
 * rest of the class drives. The tags for free and gold head the two columns of the list, which
 * shares one layered area with the progress column. Three empty nodes in that area only mark where
 * notifications and tutorial texts appear.
 */
namespace Boltwick.Game.Events.Contests;

partial class PopupContractorPass
{
    public PopupContractorPass()
    {
        // Has to exist before the layout, which places it with Filling.
        scrollerController = new UIContractorPassScrollerController();
        Content = Page(Strings.SeasonPass.Title, onClose: Close, Tone.Gold,
                Picture(Art.Pass.Hero, 1000).Holding(
                    InfoButton(OpenInfo).Pinned(Anchors.TopLeft, 70, -60),
                    (timer = TimerChip()).Pinned(Anchors.Bottom, 0, 20)),
                levelProgress = new UIPassLevelProgress(),
                Row(Tag(Tone.Teal, Strings.SeasonPass.Free).Wide(UIPassReward.Width), Space(UIPassColumnLevel.Side),
                    Row(Icon(Art.Events.SeasonPass, 56), Tag(Tone.Gold, Strings.SeasonPass.Gold)).Spaced(6).Wide(UIPassReward.Width))
                    .Spaced(40),
                Layered(
                        progressColumn = new UIPassColumnProgress(),
                        scrollerController.Filling(),
                        notiSpawnPoint = new Node().At(0, -200),
                        tutRewardInstructionPoint = new Node().Pinned(Anchors.Bottom, 0, 260),
                        tutProgressInstructionPoint = new Node().Pinned(Anchors.Top, 0, -260))
                    .Growing().FullWidth().Clipping(30).On(Shade(30)),
                Row(activateGoldPassContainer = Button(ActivateGoldPass, Tone.Gold, Row(Icon(Art.Icons.Unlock, 70), Lettering(Strings.SeasonPass.UnlockGold)), 520).Node,
                        claimAllContainer = Button(ClaimAll, Tone.Green, Strings.SeasonPass.ClaimAll, 400).Node)
                    .Spaced(24).Padded(0, 16))
            .Holding(tooltipController = new TooltipControllerV2());
        // The column is a sibling of the list and would stand still while it scrolls, so it
        // follows the scroller, with the cell's height as its measure.
        progressColumn.Follow(scrollerController.Scroller, UIContractorPassCell.Height);
    }
}
