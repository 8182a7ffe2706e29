/*
 * Holds the collection, document and field names from which cloud paths and queries are put
 * together, along with some numeric limits. FirestoreManager uses them to reach the player's
 * documents and to filter profiles. Changing a name here alone moves nothing already stored: reads
 * and writes would simply go to another place.
 */
namespace Boltwick.Game.Backend;

/// <summary>The names and limits of the cloud's layout. The server knows the same names.</summary>
public static class FirestoreConst
{
    public const int PlayerIDCharacterNumber = 8;
    public const int DefaultGuildCapacity = 50;
    public const int GuildMessageLastDay = 5;
    public const int MaxGuildMessageInit = 30;
    public const int SuggestedGuildQueryAmount = 25;
    public const int DefaultMaxLifePerRequest = 3;

    /// <summary>
    /// Documents in this collection and the next two are keyed by the same account id, so one id
    /// finds a player's public record, private record and messages.
    /// </summary>
    public const string UsersGeneralCollection = "UsersGeneral";
    public const string UsersPrivateCollection = "UsersPrivate";
    public const string FirestoreMessageCollection = "FirestoreMessage";
    public const string WeeklyContestGroupCollection = "WeeklyContest";
    public const string GuildsCollection = "Guilds";
    public const string LeaderboardCollection = "Leaderboard";
    public const string GlobalLeaderboardDocument = "Global";
    public const string GuildRankCollection = "GuildRank";
    /// <summary>
    /// The same id as the leaderboard's document, but under GuildRank, so the two do not collide.
    /// </summary>
    public const string GlobalGuildRankDocument = "Global";

    // Under a public profile.
    public const string RelationshipsCollection = "Relationships";
    public const string FriendSubDocument = "Friends";
    public const string FriendRequestsSubDocument = "FriendRequests";
    public const string FreeLivesSubDocument = "FreeLives";

    // Under a guild.
    public const string GuildMessagesCollection = "GuildMessages";
    public const string GuildKickMemberCommandCollection = "KickMemberCommands";
    public const string GuildRequestsToJoin = "RequestsToJoin";
    public const string GuildEventCollection = "GuildEvents";
    public const string TeamBattleSubDocument = "TeamBattle";
    public const string SkywardCollabSubDocument = "SkywardCollab";

    /// <summary>
    /// GetActiveUsers filters on this text to leave the player out, so it must match the stored
    /// field; renaming the property would not change it.
    /// </summary>
    public const string UserIDField = "UserID";
    public const string PlayerIDField = "PlayerID";
    public const string GuildMembersField = "Members";
    public const string KickedMemberIDField = "KickedMemberID";
    public const string CurrentHelpsField = "CurrentHelps";
    public const string MessageCreatedTimeField = "CreatedTime";
    public const string MessageHideForAll = "HideForAll";
    public const string OwnerIDField = "OwnerID";
    public const string MessageTypeField = "MessageType";
    /// <summary>
    /// Spelled like FreeLivesSubDocument, but this names a field and that a document, so they can
    /// change separately.
    /// </summary>
    public const string FreeLivesField = "FreeLives";
}
