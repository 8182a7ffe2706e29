namespace Boltwick.Game.Events.Contests;

/// <summary>The most points first. Equal members have no order among themselves.</summary>
public sealed class MemberBattleItemComparer : IComparer<TeamBattleMemberRankItemData>
{
    public int Compare(TeamBattleMemberRankItemData? x, TeamBattleMemberRankItemData? y) =>
        (y?.point ?? 0).CompareTo(x?.point ?? 0);
}
