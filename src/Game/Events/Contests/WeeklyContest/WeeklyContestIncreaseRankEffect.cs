/*
 * Animates a climb in standings that are already in their new order. IncreaseRankEffect passes the
 * affected rows to Climb, which shifts them back to their old places, lifts the player's row, then
 * slides them all to offset zero while the view follows. Input is locked and dragging is off
 * meanwhile, and Rest puts the rows and the scrolling back to normal, also when the component is
 * disabled.
 */
using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Contests;

/// <summary>Lifts the player's row past those it has overtaken.</summary>
public sealed class WeeklyContestIncreaseRankEffect : Component
{
    private const float StartDelay = 0.35f;
    private const float LiftedScale = 1.05f;
    private const float ScaleTime = 0.2f;
    private const float LiftTime = 0.25f;
    private const float TimePerPlace = 0.25f;
    private const float LongestMove = 0.7f;

    /// <summary>The row starts to settle this long before it has arrived.</summary>
    private const float SettleLead = 0.1f;

    /// <summary>How much of the row above stays in view.</summary>
    private const float Headroom = 100;

    private readonly ScrollView scrollRect;
    private readonly Stack list;
    private readonly InputLock inputLock;

    public WeeklyContestIncreaseRankEffect(ScrollView scrollRect, Stack list)
    {
        (this.scrollRect, this.list, list.IsSortingGroup) = (scrollRect, list, true);
        inputLock = list.Attach(new InputLock());
    }

    private float Pitch => RankRow.Height + list.Gap;

    /// <param name="rows">In their new order.</param>
    public void IncreaseRankEffect(List<WeeklyContestRow> rows, int oldItemIndex, int newItemIndex)
    {
        // A smaller index is a better place, so an unchanged or lower place plays nothing.
        if (!IsRunning || oldItemIndex <= newItemIndex) return;

        VXDebug.Log($"Increase rank - Old Item Index {oldItemIndex}");
        VXDebug.Log($"Increase rank - New Item Index {newItemIndex}");
        Run(Climb(rows[newItemIndex..(oldItemIndex + 1)], oldItemIndex, newItemIndex));
    }

    protected override void OnDisable() => Rest();

    /// <param name="moving">The player's row, and then those that it passes.</param>
    private IEnumerator<Wait> Climb(List<WeeklyContestRow> moving, int from, int to)
    {
        var mine = moving[0].Node;
        // Two places take 0.5 seconds; three would take 0.75 and are held to LongestMove, 0.7.
        var moveTime = Math.Clamp((from - to) * TimePerPlace, TimePerPlace, LongestMove);
        inputLock.Lock();
        scrollRect.Draggable = false;
        // Going from index 5 to 2, the player's row starts three pitches below its new place, and
        // the three rows it passes start one pitch above theirs, so the old order is seen first.
        foreach (var row in moving) row.Node.Y = row.Node == mine ? (to - from) * Pitch : Pitch;
        yield return Wait.FrameEnd;
        scrollRect.Offset = OffsetOf(from);
        yield return Wait.Seconds(StartDelay);

        VXDebug.Log($"Increase rank - Move item here {to}");
        // Draws the player's row over those it passes.
        mine.Sorting = GuiOrder.Popups;
        mine.ScaleTo(LiftedScale, ScaleTime);
        yield return Wait.Seconds(LiftTime);

        foreach (var row in moving) row.MoveYTo(0, moveTime, Ease.InOutSine);
        scrollRect.ScrollTo(OffsetOf(to), moveTime, Ease.InOutSine);
        yield return Wait.Seconds(moveTime - SettleLead);

        AudioAssistant.Instance.PlaySfx(Sounds.Events.RankSettle);
        yield return mine.ScaleTo(1, ScaleTime);
        Rest();
        inputLock.Unlock();
    }

    /// <summary>
    /// Index 0 would give -100 and is held at 0; the far end is held at MaxOffset.
    /// </summary>
    private float OffsetOf(int itemIndex) => Math.Clamp(itemIndex * Pitch - Headroom, 0, scrollRect.MaxOffset);

    private void Rest()
    {
        scrollRect.Draggable = true;
        foreach (var row in list.Children) (row.Y, row.UniformScale, row.Sorting) = (0, 1, null);
    }
}
