/*
 * Builds the popup's nodes and fills the readonly fields that the climb later moves, so this must
 * happen in the constructor. The tier header stands on top, the list of rivals below it, and the
 * buttons share one place at the bottom.
 */
namespace Boltwick.Game.Economy;

partial class PopupLeaderboard
{
    /// <summary>
    /// Also sets the list's height: 5 rows of 116 and 4 gaps of 12 make 628.
    /// </summary>
    private const float RowGap = 12;

    /// <summary>
    /// The player's row lies over the list, not in it, so it can stay in place while the rivals
    /// scroll beneath.
    /// </summary>
    public PopupLeaderboard() => Content =
        Dialog(Strings.TierBoard.Title, onClose: null,
            Row(
                (tierIcon = Icon(size: 160)).Glowing(1.4f),
                Column(
                    tierLabel = Heading().Fitting(390),
                    Row(
                        Icon(Art.Icons.Star, 48),
                        tierMinScoreLabel = Strong(),
                        maxScores = Row(new Solid(Palette.Ink, 3).Sized(22, 6), tierMaxScoreLabel = Strong())
                            .Spaced(10)).Spaced(10))
                    .Spaced(10).Growing(),
                nextTierReward = Column(
                    tierReward = new TierReward().Zoomed(0.85f),
                    Caption(Strings.TierBoard.NextTier).Fitting(180)).Spaced(0))
                .Sized(DialogWidth, 190),
            Layered(
                scrollRect = new ScrollView(Axes.Y, rankItemContainer = Column().Spaced(RowGap)) { Draggable = false }
                    .Sized(DialogWidth, 5 * RankItem.RowHeight + 4 * RowGap),
                playerRank = new RankItem(Tone.Gold)).Padded(0, 20).On(Well()),
            Layered(
                continueButton = Button(Close, Tone.Green, Strings.Ui.Continue),
                Row(
                    refuseAddRankButton = Button(Close, Tone.Blue, Strings.Ui.NoThanks, 340),
                    addRankButton = Button(AddRank, Tone.Green, Number(), 420))).Tall(160));
}
