namespace Boltwick.Game.Backend;

/// <summary>A guild as a search describes it, with its numbers as text.</summary>
public sealed class ElasticGuildItemData
{
    public string guildID = "";
    public string guildName = "";
    public string countryCode = "";
    public string guildBadge = "";
    public string openType = "";
    public string membersCount = "";
}
