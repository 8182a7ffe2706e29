/*
 * Names the collections and builds the slash-separated paths under which documents are stored.
 * Collection and document id alternate, so a document's path has an even number of segments and a
 * collection's an odd one. The names are part of the stored paths, so changing one would leave
 * existing documents out of reach. IsLive goes by the segments: Guilds/g/GuildMessages and the
 * documents in it are live, while Guilds/g is not.
 */
namespace Boltwick.Server;

/// <summary>Where each kind of document lives.</summary>
internal static class Places
{
    public const string Profiles = "UsersGeneral";
    public const string Saves = "UsersPrivate";
    public const string Notices = "FirestoreMessage";
    public const string Relationships = "Relationships";
    public const string Guilds = "Guilds";
    public const string Messages = "GuildMessages";
    public const string JoinRequests = "RequestsToJoin";
    public const string Kicks = "KickMemberCommands";
    public const string GuildEvents = "GuildEvents";
    public const string PlayerRanks = "Leaderboard";
    public const string GuildRanks = "GuildRank";
    public const string Global = "Global";

    // No rule names the collections from here on, so no client can reach them.
    public const string AnsweredRequests = "AnsweredRequests";
    public const string Givers = "Givers";
    public const string SigningKey = "Server/SigningKey";

    public static readonly string[] UnderGuild = [Messages, JoinRequests, Kicks, GuildEvents, AnsweredRequests, Givers];

    public static string Profile(string user) => $"{Profiles}/{user}";

    public static string Notice(string user) => $"{Notices}/{user}";

    /// <summary>
    /// Friends is a document id here, which gives the four segments that IsLive expects under
    /// Relationships.
    /// </summary>
    public static string Friends(string user) => $"{Profile(user)}/{Relationships}/Friends";

    public static string FriendRequests(string user) => $"{Profile(user)}/{Relationships}/FriendRequests";

    public static string FreeLives(string user) => $"{Profile(user)}/{Relationships}/FreeLives";

    public static string Guild(string guild) => $"{Guilds}/{guild}";

    public static string InGuild(string guild, string collection) => $"{Guild(guild)}/{collection}";

    public static string InGuild(string guild, string collection, string id) => $"{Guild(guild)}/{collection}/{id}";

    public static string ClosedGuild(string guild) => $"ClosedGuilds/{guild}";

    public static string Account(string user) => $"Accounts/{user}";

    public static string Session(string tokenHash) => $"Sessions/{tokenHash}";

    /// <summary>
    /// The realm is part of the path, so equal user ids from two realms stay apart.
    /// </summary>
    public static string Link(string realm, string realmUser) => $"Realms/{realm}/Links/{realmUser}";

    public static string RealmUser(string realm, string realmUser) => $"Realms/{realm}/Users/{realmUser}";

    /// <summary>Whether listeners are offered on a document or a collection. Only those writes are announced.</summary>
    public static bool IsLive(string path) =>
        path.Split('/') is [Notices, _] or [Profiles, _, Relationships, _] or [Guilds, _, Messages or Kicks, ..];

    /// <summary>
    /// Takes two ASCII letters of either case, such as DE or de, and refuses null; whether the
    /// country exists is not checked.
    /// </summary>
    public static bool IsCountry(string? code) => code is { Length: 2 } && code.All(char.IsAsciiLetter);
}
