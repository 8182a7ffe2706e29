/*
 * Builds the page as sibling views: the ranking, a spinner, an offline note and a failure note
 * whose button calls SetContent again. ShowOnly walks the node's children, so a view added
 * directly to the node becomes one more exclusive state. The lonely note and the jump buttons sit
 * inside the ranking and are hidden along with it.
 */
namespace Boltwick.Game.Social;

partial class CloudRankList<TEntry, TRow>
{
    /// <param name="lonely">What it says while nobody else is in the list.</param>
    protected CloudRankList(RankList<TEntry, TRow> list, Phrase lonely) => Content = new Node().With(networkChecker).Holding(
        ranking = list.Filling().Holding(
            lonelyNote = Column(new Mascot(Mascot.Mood.Idle).Zoomed(0.8f), Note(lonely)).Inactive().PoppingIn(),
            scrollSupport = new LeaderboardScrollSupport(list.Scroller, RankRow.Height, list.Scroller.Gap)),
        loadingIcon = Spinner(150).Inactive(),
        noInternetWarning = EmptyNote(Art.Icons.NoWifi, Note(Strings.Leaderboard.Offline)).Inactive().PoppingIn(),
        failure = Column(
            new Mascot(Mascot.Mood.Lose).Zoomed(0.8f),
            Note(Strings.Leaderboard.Failed),
            Button(SetContent, Tone.Green, Strings.Leaderboard.Retry)).Inactive().PoppingIn());

    private static Label Note(Phrase text) => Lettering(text).Wrapping(800);
}
