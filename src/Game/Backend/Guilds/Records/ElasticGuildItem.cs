namespace Boltwick.Game.Backend;

/// <summary>One hit of a search for guilds.</summary>
public sealed class ElasticGuildItem
{
    public string _index = "";
    public string _id = "";
    public string _score = "";
    public ElasticGuildItemData _source = new();
}
