namespace Boltwick.Game.Social;

/// <summary>A guild's shield, wherever a guild is shown.</summary>
public sealed class GuildBadge : VXComponent
{
    public const int NoGuild = -1;

    private readonly Sprite badgeImage;

    public GuildBadge(float size = 112) => Content = badgeImage = Icon(Art.Badges.None, size);

    /// <summary>The last badge that it was asked to show.</summary>
    public int BadgeID { get; private set; }

    private static GuildBadgeGroupConfig Catalogue => Cfg.gameCfg.guildBadgeConfigGroup;

    /// <param name="guildBadgeIndex">Negative for no guild.</param>
    public void SetBadge(int guildBadgeIndex)
    {
        if (guildBadgeIndex < 0)
        {
            badgeImage.Art = Art.Badges.None;
            return;
        }

        BadgeID = guildBadgeIndex;
        if (Catalogue.GetBadgeConfig(BadgeID) is { } config) badgeImage.Art = config.badgeSprite;
    }

    public int SetRandomBadge()
    {
        SetBadge(Rng.Range(0, Catalogue.badgeConfigs.Count));
        return BadgeID;
    }
}
