/*
 * Shows the ranking and, when the player has risen since the last look, plays the climb. Init
 * fetches the ranking, compares the player's index with the remembered one, and ends in Rest,
 * which shows the plain list, or Climb, which animates and then calls Rest. During a climb the
 * real row is invisible, a copy flies above the list and input is locked. StopEffect undoes all
 * this, so it runs before each Init and when the component is disabled.
 */
using Boltwick.Game.Social;
using static Boltwick.Game.Events.Contests.BasketballContestData;

namespace Boltwick.Game.Events.Contests;

/// <summary>The contest's ranking. When the player has climbed since the last look, their row flies to its new place.</summary>
public sealed class BasketballContestParticipantList : VXComponent
{
    private const float Gap = 14;
    private const int RowsAboveAfterClimb = 2;

    private readonly RecyclingList<Entry> scroller;
    private readonly ScrollDetector scrollDetector;
    private readonly ViewUserProfileTooltip viewProfileTooltip;
    private readonly TooltipController tooltipContextController = new();
    private readonly LeaderboardLocalUserVisualizer localUserVisualizer;
    private readonly BasketballIncreaseRankEffect increaseRankEffect = new();
    private readonly BasketballContestParticipantCellView topLocalCellView = new(), bottomLocalCellView = new();
    private readonly InputLock inputLock = new();
    private readonly Node noRivals = EmptyNote(Art.Events.Basketball, Lettering(Strings.Basketball.NoRivals));

    private List<BasketballContestParticipant> _updatedParticipants = [];
    /// <summary>
    /// The player's index at the last look. It is also what GetLocalUserRank returns, so that is
    /// valid after Init.
    /// </summary>
    private int _localUserRankIndex;
    private string? _currentUser;

    public BasketballContestParticipantList()
    {
        // Comes first because the detector, the visualizer and the profile tooltip are built on
        // it.
        scroller = new RecyclingList<Entry>(Gap, new Insets(0, 0, 0, Gap))
            .Rows(HeightOf, () => new BasketballContestParticipantCellView(), Bind);
        scrollDetector = new ScrollDetector(scroller.Content);
        Content = new Node().With(scrollDetector).With(inputLock).Holding(
            noRivals.At(0, -60),
            scroller.Filling(),
            localUserVisualizer = new(scroller, topLocalCellView, bottomLocalCellView, spacing: Gap),
            increaseRankEffect,
            viewProfileTooltip = new ViewUserProfileTooltip(scrollDetector),
            tooltipContextController);
    }

    public bool IsShowIncreaseRankEffect { get; private set; }

    private static BasketballContestData Contest => BasketballContestData.Current;
    /// <summary>
    /// Index of the last rank with a prize, which carries the line. Without rewards it is -1,
    /// matching no row.
    /// </summary>
    private static int BoundIndex => BasketballContestConfig.Current.rankRewards.Count - 1;

    public void Init()
    {
        StopEffect();
        viewProfileTooltip.HideTooltip();
        tooltipContextController.HideTooltip();
        // Without an entry for the player, the rows and the remembered rank stay as they were.
        if (Contest.Me is not { } me) return;

        _updatedParticipants = Contest.GetRanking();
        noRivals.Active = Contest.Participants.Count == 0;
        // The remembered index belongs to another account, or there is none yet, so the manager
        // supplies the starting one.
        if (_currentUser != Gm.data.generalData.UserID)
        {
            (_currentUser, _localUserRankIndex) = (Gm.data.generalData.UserID, BasketballContestManager.Instance.InitRankCheck);
        }

        // The last look may have been at a longer list, on another day.
        var oldIndex = Math.Min(_localUserRankIndex, _updatedParticipants.Count - 1);
        // Remembered before the climb plays, so another Init doesn't repeat a climb that was cut
        // short.
        var newIndex = _localUserRankIndex = _updatedParticipants.IndexOf(me);
        topLocalCellView.SetData(me, newIndex, tooltipContextController);
        bottomLocalCellView.SetData(me, newIndex, tooltipContextController);

        // A finished contest goes straight to the player's row with one row above it, without a
        // climb.
        if (Contest.EventStatus == Status.Finish) Rest(topRow: newIndex - 1);
        else if (newIndex < oldIndex) Run(Climb(me, oldIndex, newIndex));
        else Rest(topRow: 0);
    }

    public int GetLocalUserRank() => _localUserRankIndex;

    public void JumpToDataIndex(int index) => scroller.ScrollToRow(index, duration: 1, ease: Ease.InOutSine);

    public void HighlightLocalItem() =>
        VXDebug.Log($"Own row: {scroller.CellAt<BasketballContestParticipantCellView>(_localUserRankIndex)}");

    /// <summary>
    /// The user is read from the cell when the profile is opened, so it is the one the cell shows
    /// at that moment.
    /// </summary>
    public void ToggleShowPopupViewProfile(BasketballContestParticipantCellView cell) =>
        viewProfileTooltip.Toggle(cell, () => PopupUserProfile.Show(cell.Data?.UserID));

    protected override void OnDisable() => StopEffect();

    /// <summary>
    /// Has to match what the cell draws: the row with the line needs its extra 45, or the next row
    /// would cover the line.
    /// </summary>
    private static float HeightOf(Entry row) =>
        RankRow.Height + (row.IsBound ? BasketballContestParticipantCellView.BoundHeight : 0);

    /// <summary>
    /// One place takes 0.35 s, two take 0.4, three and four take 0.6, and five or more take 1.
    /// </summary>
    private static float ScrollTimeOf(int places) => places > 4 ? 1 : Math.Clamp(places * 0.2f, 0.35f, 0.6f);

    private void Bind(BasketballContestParticipantCellView cell, Entry row, int index)
    {
        cell.SetData(row.Participant, index, tooltipContextController, row.IsBound);
        // Hides the player's row while its copy flies. Setting 1 otherwise matters as well, since
        // a recycled cell may have been hidden before.
        cell.Node.Alpha = IsShowIncreaseRankEffect && row.Participant == Contest.Me ? 0 : 1;
        cell.OnClick = () => ToggleShowPopupViewProfile(cell);
        cell.ReleaseOnScroll(scrollDetector);
    }

    private void Reload(List<BasketballContestParticipant> participants, int topRow)
    {
        // The line goes by position in the list given, so it stays at the same rank when Climb
        // adds a row.
        scroller.Show(participants.Select((participant, index) => new Entry(participant, index == BoundIndex)));
        scroller.Offset = scroller.OffsetOfRow(topRow);
    }

    private void Rest(int topRow)
    {
        Reload(_updatedParticipants, topRow);
        localUserVisualizer.hasBoundInstruction = BoundIndex >= 0;
        localUserVisualizer.boundIndex = BoundIndex;
        localUserVisualizer.boundOffset = BasketballContestParticipantCellView.BoundHeight;
        localUserVisualizer.Init(_localUserRankIndex);
    }

    /// <summary>
    /// Moves the player's copy from the old place to the new one while the list scrolls along. The
    /// flag has to be set before the first Reload, because Bind reads it to hide the player's rows.
    /// </summary>
    private IEnumerator<Wait> Climb(BasketballContestParticipant me, int oldIndex, int newIndex)
    {
        IsShowIncreaseRankEffect = true;
        inputLock.Lock();
        localUserVisualizer.Init(-1);

        // The finished list says where the flight ends, however near its top or bottom that is.
        Reload(_updatedParticipants, newIndex - RowsAboveAfterClimb);
        // Read back and not computed, as the row asked for may not be reachable: a new index of 0
        // asks for row -2.
        var endOffset = scroller.Offset;
        var endTop = scroller.ExtentOf(newIndex).Top - endOffset;

        // Meanwhile the player holds two unseen rows: the gap to leave and the gap to fill.
        List<BasketballContestParticipant> rows = [.. _updatedParticipants];
        // Going from 7 to 3, the player is at 3 in the finished list and the four passed rivals at
        // 4 to 7, so the old place is now row 8. The rows up to the new place are unchanged by
        // this, so endOffset still holds for the longer list.
        rows.Insert(oldIndex + 1, me);
        Reload(rows, oldIndex - 1);

        var time = ScrollTimeOf(oldIndex - newIndex);
        increaseRankEffect.Init(me, newIndex, scroller.ExtentOf(oldIndex + 1).Top - scroller.Offset, endTop, time);
        yield return Wait.Seconds(BasketballIncreaseRankEffect.LiftOffTime);
        // Same duration and easing as the copy's move, which starts after LiftOffTime too, so the
        // two stay in step.
        scroller.ScrollTo(endOffset, time, Ease.InOutSine);
        // Covers the move and the copy's settling. A climb of four places takes 0.35 + 0.6 + 0.15
        // = 1.1 s.
        yield return Wait.Seconds(time + BasketballIncreaseRankEffect.SwellTime);

        // Has to come before Rest: Rest binds the rows again, and with the flag still set the
        // player's row would stay invisible.
        EndEffect();
        Rest(newIndex - RowsAboveAfterClimb);
    }

    /// <summary>
    /// A stopped Climb doesn't reach its own EndEffect, so it is called here; otherwise input would
    /// stay locked and the copy in view.
    /// </summary>
    private void StopEffect()
    {
        StopRoutines();
        EndEffect();
    }

    private void EndEffect()
    {
        IsShowIncreaseRankEffect = false;
        increaseRankEffect.Hide();
        inputLock.Unlock();
    }

    /// <summary>
    /// A row to draw. A participant can appear twice during a climb, so the line is marked on the
    /// row and not on the participant.
    /// </summary>
    private readonly record struct Entry(BasketballContestParticipant Participant, bool IsBound);
}
