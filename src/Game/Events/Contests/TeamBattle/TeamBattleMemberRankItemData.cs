using Boltwick.Game.Backend;

namespace Boltwick.Game.Events.Contests;

/// <summary>One member's share in a battle. Not stored.</summary>
public sealed class TeamBattleMemberRankItemData
{
    public required string memberID;
    public required GuildMemberData memberData;
    public int point;
}
