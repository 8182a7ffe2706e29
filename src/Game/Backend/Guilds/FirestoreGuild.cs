using System.Net;
using Boltwick.Cloud;
using Boltwick.Cloud.Documents;
using Boltwick.Cloud.Web;
using Boltwick.Cloud.Wire;

namespace Boltwick.Game.Backend;

/// <summary>
/// Everything that the player does to guilds in the cloud. It keeps no copy of one, and the game's rules (level, room, price)
/// are the caller's to check. Operations without a result run on by themselves; a task can fail with a
/// <see cref="CloudException"/>.
/// </summary>
public sealed partial class FirestoreGuild : CloudService
{
    public readonly Signal OnHasUnViewMessage = new();

    /// <summary>A request to join was accepted. The event hub's signal of this name follows it.</summary>
    public readonly Signal OnJoinedGuild = new();

    public readonly Signal OnSendLifeRequest = new();
    public readonly Signal<GuildData> OnCompleteEditGuild = new();

    /// <summary>The ids of the life requests that the player has not seen. The feed keeps it.</summary>
    public readonly List<string> unViewMessagesList = [];

    private IDisposable? _newMessageListener;
    private IDisposable? _oldMessageListener;
    private IDisposable? _kickMemberCommandListener;

    /// <summary>
    /// The lists of guilds to join, suggested or searched. The guild page asks anew at every homecoming, and a server that
    /// stays down is told of once.
    /// </summary>
    public readonly FailureRun ListFailures = new("Get list guild failed with error");

    /// <summary>The id of the guild that the player last left in this run.</summary>
    public string JustLeftGuild { get; private set; } = "";

    public CollectionReference GuildsCollectionReference => Db.Collection(FirestoreConst.GuildsCollection);

    /// <exception cref="CloudException">The player is in no guild.</exception>
    public DocumentReference MyGuildDocumentRef => GuildsCollectionReference.Document(Me.GuildID);

    private static bool HasGuild => Me.CheckGuildMember(out _);

    /// <param name="initGuildData">Begin it with <see cref="GuildData.FoundedBy"/>.</param>
    /// <param name="onSucceed">Gets the new id. Pushing the profile is left to it.</param>
    public void CreateGuild(GuildData initGuildData, Action<string>? onSucceed, Action? onFailed = null) =>
        Attempt("Create guild failed with message: ", onFailed, async () =>
        {
            var document = GuildsCollectionReference.NewDocument();
            await document.SetAsync(initGuildData);
            Adopt(document.Id, initGuildData.GuildName, initGuildData.GuildBadge);
            onSucceed?.Invoke(document.Id);
            Hub.Leaderboard.CheckCreateCountryGuildRankDocument(document.Id, initGuildData);
        });

    public void JoinGuild(string guildID, Action<string>? onSucceed, Action? onFailed = null) =>
        Attempt("Join guild failed with message: ", onFailed, async () =>
        {
            var guild = await ChangeMembers(GuildsCollectionReference.Document(guildID),
                members => members.TryAdd(MyID, GuildMemberData.Of(Me)));
            Adopt(guildID, guild.GuildName, guild.GuildBadge);
            Hub.PushUserGeneralData();
            UpdateGuidElasticIndex(guildID, guild.Members.Count);
            onSucceed?.Invoke(guildID);
        });

    /// <summary>
    /// The server passes the lead on, or closes the guild, if need be. Clearing the profile is left to the caller.
    /// </summary>
    public void LeaveGuild(string? guildID, Action<string>? onSucceed = null, Action? onFailed = null)
    {
        if (string.IsNullOrEmpty(guildID))
        {
            VXDebug.Log(WebRequest.MissingData);
            return;
        }

        Attempt("Leave guild failed, error: ", onFailed, async () =>
        {
            var reply = await Logged(Web.PostAsync(Functions.LeaveGuild, ("guildID", guildID), ("userID", Me.UserID)));
            var status = (HttpStatusCode)reply.Status;
            if (status is not (HttpStatusCode.OK or HttpStatusCode.Created or HttpStatusCode.Accepted))
                throw new CloudException(CloudError.ServerFault, $"The answer was {reply.Status}.");

            JustLeftGuild = guildID;
            if (status == HttpStatusCode.OK) UpdateGuidElasticIndexMember(guildID);
            onSucceed?.Invoke(guildID);
        });
    }

    public void UnregisterGuildListeners()
    {
        _oldMessageListener?.Dispose();
        _newMessageListener?.Dispose();
        _kickMemberCommandListener?.Dispose();
    }

    /// <summary>Whether the player is still a member. A guild that no longer exists is also cleared from the profile.</summary>
    public async Task<bool> VerifyMyGuild()
    {
        if (!Me.CheckGuildMember(out var guildID)) return false;
        if (await GetGuildInfo(guildID) is { } guild) return guild.IsUserCurrentlyGuildMember(Me.UserID);

        if (Me.GuildID == guildID) Me.GuildID = "";
        return false;
    }

    /// <returns>Null unless the player's guild exists and lists the player.</returns>
    public async Task<GuildData?> GetMyGuild() =>
        HasGuild && await GetGuildInfo(Me.GuildID) is { } guild && guild.IsUserCurrentlyGuildMember(Me.UserID) ? guild : null;

    public bool IsLocalUserLeader(GuildData guildData) =>
        HasGuild && guildData.Members.GetValueOrDefault(Me.UserID ?? "") is { IsLeader: true };

    public void UpdateGuidElasticIndex(string guildID, int membersCount) =>
        TellSearchIndex(Functions.IndexCount, ("guildID", guildID), ("membersCount", membersCount.ToKey()));

    public void UpdateGuidElasticIndexMember(string guildID) => TellSearchIndex(Functions.IndexMembers, ("guildID", guildID));

    protected override void OnEnable()
    {
        Listen(Evm.OnSignInSucceed, UnregisterGuildListeners);
        Listen(Evm.OnUpdateFirestoreMessage, CheckAndHandleAnyRequestJoinGuildAcceptance);
    }

    protected override void OnDestroy() => UnregisterGuildListeners();

    private static void Adopt(string guildID, string name, int badge) =>
        (Me.GuildID, Me.GuildName, Me.GuildBadge) = (guildID, name, badge);

    /// <summary>Starts an operation, and turns a failure of the cloud into a line in the log and a callback.</summary>
    private static void Attempt(string failure, Action? onFailed, Func<Task> operation) => Start(async () =>
    {
        try
        {
            await operation();
        }
        catch (CloudException fault)
        {
            Log.Warning(failure + fault.Message);
            onFailed?.Invoke();
        }
    });

    /// <summary>Writes only the member list, in a transaction, so that what others do meanwhile survives.</summary>
    /// <exception cref="CloudException">There is no such guild.</exception>
    private static Task<GuildData> ChangeMembers(
        DocumentReference document, Action<Dictionary<string, GuildMemberData>> change) =>
        Db.RunTransactionAsync(async transaction =>
        {
            var guild = await transaction.ReadAsync<GuildData>(document)
                ?? throw new CloudException(CloudError.NotFound, "The guild does not exist.");
            change(guild.Members);
            transaction.Merge(document, guild, FirestoreConst.GuildMembersField);
            return guild;
        });

    private static void TellSearchIndex(string function, params (string, string?)[] form) =>
        Start(() => Logged(Web.PostWithKeyAsync(function, form)));

    private static async Task<WebReply> Logged(Task<WebReply> request)
    {
        var reply = await request;
        Log.Info($"response code: {reply.Status} {reply.Body}");
        return reply;
    }

    /// <summary>Rewrites the player's guild in a transaction. Someone who is no longer a member writes nothing.</summary>
    /// <returns>The guild as it was written, or null if it was not.</returns>
    private async Task<GuildData?> ChangeMyGuild(Action<GuildData> change)
    {
        if (!HasGuild) return null;

        var document = MyGuildDocumentRef;
        return await Db.RunTransactionAsync(async transaction =>
        {
            var guild = await transaction.ReadAsync<GuildData>(document);
            if (guild?.IsUserCurrentlyGuildMember(Me.UserID) != true) return null;

            change(guild);
            transaction.Set(document, guild);
            return guild;
        });
    }
}
