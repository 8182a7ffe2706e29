/*
 * Pairs a badge's stored number with the picture that shows it.
 */
namespace Boltwick.Game.Social;

public sealed class GuildBadgeConfig
{
    public required GuildBadgeType badgeID;
    public required Artwork badgeSprite;
}
