using Boltwick.Game.Backend;

namespace Boltwick.Playtest.Driving;

/// <summary>A made-up guild, as it was stored.</summary>
/// <param name="Mates">The made-up members' profiles. The first leads, unless the real player does.</param>
public sealed record SeededGuild(string Id, GuildData Data, List<UserGeneralData> Mates)
{
    public string Path => $"{FirestoreConst.GuildsCollection}/{Id}";
}
