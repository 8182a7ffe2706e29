namespace Boltwick.Game.Social;

/// <summary>The guilds' rankings.</summary>
public sealed class GuildRankTab() : AreaTabs(new GuildRankList(AreaRank.Global), new GuildRankList(AreaRank.National));
