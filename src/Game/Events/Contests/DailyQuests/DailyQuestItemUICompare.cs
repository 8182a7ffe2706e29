namespace Boltwick.Game.Events.Contests;

/// <summary>The quest nearest to its goal comes first.</summary>
public sealed class DailyQuestItemUICompare : IComparer<DailyQuestItemUI>
{
    public int Compare(DailyQuestItemUI? x, DailyQuestItemUI? y) => Nullable.Compare(y?.Progress, x?.Progress);
}
