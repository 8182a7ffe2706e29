using Boltwick.Game.Economy;

namespace Boltwick.Game.Social;

public sealed class GuildConfig
{
    /// <summary>In coins.</summary>
    [AtLeast(0)]
    public required int costCreateGuild;

    /// <summary>For answering a guild mate's life request.</summary>
    [AtLeast(1)]
    public required List<RewardConfig> madeHelpRewards;
}
