/*
 * Carries a guild's identity and points as an entry of TeamBattleCloudData.AllTeams.
 */
namespace Boltwick.Game.Events.Contests;

/// <summary>One guild in a battle.</summary>
public sealed class TeamBattleItemData
{
    public string? GuildID { get; set; }
    public string? GuildName { get; set; }
    public int GuildBadge { get; set; }
    public int BattlePoint { get; set; }
}
