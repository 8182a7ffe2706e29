namespace Boltwick.Game.Events.Contests;

/// <summary>The most points first. Equal guilds have no order among themselves.</summary>
public sealed class TeamBattleItemComparer : IComparer<TeamBattleItemData>
{
    public int Compare(TeamBattleItemData? x, TeamBattleItemData? y) => (y?.BattlePoint ?? 0).CompareTo(x?.BattlePoint ?? 0);
}
