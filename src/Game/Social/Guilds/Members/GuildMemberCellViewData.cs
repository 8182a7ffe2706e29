using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>A row of a guild's member list.</summary>
public sealed record GuildMemberCellViewData(string UserID, GuildMemberData MemberData, bool CanIKickThisMember);
