namespace Boltwick.Game.Backend;

/// <summary>The reply to a search for guilds, under the server's names.</summary>
public sealed class ElasticGuildResultData
{
    public List<ElasticGuildItem>? result;
}
