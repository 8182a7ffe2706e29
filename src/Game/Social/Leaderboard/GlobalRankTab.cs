namespace Boltwick.Game.Social;

/// <summary>The players' rankings.</summary>
public sealed class GlobalRankTab() : AreaTabs(new AreaRankList(AreaRank.Global), new AreaRankList(AreaRank.National));
