/*
 * Sorts contest entries by descending score by swapping the operands; a null entry compares as
 * lowest and so comes last.
 */
namespace Boltwick.Game.Events.Contests;

/// <summary>Highest score first.</summary>
public sealed class WeeklyContestCompare : IComparer<WeeklyContestItemData>
{
    public int Compare(WeeklyContestItemData? x, WeeklyContestItemData? y) => Nullable.Compare(y?.Score, x?.Score);
}
