namespace Boltwick.Game.Backend;

/// <summary>The guild that has accepted the player's request, as it was then.</summary>
public sealed class GuildRequestAcceptance
{
    public string GuildID { get; set; } = "";
    public string GuildName { get; set; } = "";
    public int GuildBadge { get; set; }
}
