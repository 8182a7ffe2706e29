namespace Boltwick.Game.Social;

/// <summary>The guild badges, in the picker's order.</summary>
public sealed class GuildBadgeGroupConfig
{
    [AtLeast(1)]
    public required List<GuildBadgeConfig> badgeConfigs;

    public GuildBadgeConfig? GetBadgeConfig(int badgeIndex) => badgeConfigs.Find(config => (int)config.badgeID == badgeIndex);
}
