/*
 * Handles entry by request and removal by kick, both through small documents beneath the guild
 * that are named by a user id. A request waits there until AcceptJoinGuildRequest adds its sender
 * to the members; the sender's own game then adopts the guild in
 * CheckAndHandleAnyRequestJoinGuildAcceptance. A kick removes the member first and then leaves a
 * command, which the kicked player's listener turns into a signal.
 */
using Boltwick.Cloud.Documents;

namespace Boltwick.Game.Backend;

// Getting into a restricted guild, and being thrown out. A request's id is its sender's user id.
partial class FirestoreGuild
{
    private CollectionReference MyGuildKickCommandCollectionRef => KickCommands(Me.GuildID);

    public static GuildRequestToJoinData LocalUserDataToJoinRequest() => GuildRequestToJoinData.By(Me);

    public void SendRequestToJoinGuild(string guildID, Action? onSucceed = null, Action? onFailed = null) =>
        Attempt("Send request join guild error with message: ", onFailed, async () =>
        {
            var (document, request) = (RequestsToJoin(guildID).Document(MyID), LocalUserDataToJoinRequest());
            // A request that already waits is left as it is and still counts as success.
            if (!(await document.GetAsync()).Exists) await document.SetAsync(request);
            onSucceed?.Invoke();
        });

    /// <summary>Only the leader may ask.</summary>
    public async Task<List<GuildRequestToJoinData>> GetRequestsToJoinMyGuild() =>
        await RequestsToJoin(Me.GuildID).ReadAllAsync<GuildRequestToJoinData>();

    /// <summary>Someone who has joined another guild meanwhile only loses the request.</summary>
    public void AcceptJoinGuildRequest(string requestID) => Start(async () =>
    {
        if (!HasGuild) return;

        // Held from the start, so that the member is added to the same guild even if the profile
        // changes during the reads below.
        var document = MyGuildDocumentRef;
        RemoveJoinGuildRequest(requestID);
        if (await Hub.GetGeneralDataFromAnUser(requestID) is not { } requester || requester.CheckGuildMember(out _)) return;

        // Someone who is already a member keeps the existing entry, since TryAdd does not
        // overwrite.
        var guild = await ChangeMembers(document, members => members.TryAdd(requestID, GuildMemberData.Of(requester)));
        Hub.WebRequest.SendNotiJoinGuildRequestAccepted(requestID).Forget();
        UpdateGuidElasticIndex(document.Id, guild.Members.Count);
    });

    public void RemoveJoinGuildRequest(string requestID) =>
        Start(() => RequestsToJoin(Me.GuildID).Document(requestID).DeleteAsync());

    /// <returns>Always false: a kick that fails is an exception.</returns>
    public async Task<bool> KickMember(string memberID)
    {
        if (!Me.CheckGuildMember(out var guildID)) return false;

        // Comes before the command, so a failed write throws and the member is not told of a kick
        // that did not happen.
        var guild = await ChangeMembers(MyGuildDocumentRef, members => members.Remove(memberID));
        AddCommandKickMember(new() { KickedMemberID = memberID, KickerID = Me.UserID, KickedTime = Device.UtcNow });
        UpdateGuidElasticIndex(guildID, guild.Members.Count);
        return false;
    }

    /// <summary>
    /// Raises the event hub's signal when the player is kicked. Deleting the command and the guild's id is the
    /// listener's job.
    /// </summary>
    public void ListenKickMemberCommands()
    {
        _kickMemberCommandListener?.Dispose();
        // Bound to the guild that the profile names now, so it must be registered again after a
        // change of guild.
        _kickMemberCommandListener = MyGuildKickCommandCollectionRef.Listen(changes =>
        {
            foreach (var (kind, command) in changes)
            {
                // Other kinds are passed over, so deleting the command raises nothing.
                if (kind == ChangeKind.Added && command.To<KickMemberCommandData>().KickedMemberID == Me.UserID)
                    Evm.OnGotKickedFromGuild.Raise();
            }
        });
    }

    /// <summary>
    /// Takes the guild's id from the caller, so it still works once the profile's own is cleared.
    /// The document bears the kicked player's id, hence MyID.
    /// </summary>
    public void RemoveCommandKickMe(string? guildID) => Start(() => KickCommands(guildID).Document(MyID).DeleteAsync());

    private CollectionReference RequestsToJoin(string? guildID) =>
        GuildsCollectionReference.Document(guildID).Collection(FirestoreConst.GuildRequestsToJoin);

    private CollectionReference KickCommands(string? guildID) =>
        GuildsCollectionReference.Document(guildID).Collection(FirestoreConst.GuildKickMemberCommandCollection);

    private void AddCommandKickMember(KickMemberCommandData commandData) =>
        Start(() => MyGuildKickCommandCollectionRef.Document(commandData.KickedMemberID).SetAsync(commandData));

    private void CheckAndHandleAnyRequestJoinGuildAcceptance() => Start(async () =>
    {
        if (Hub.Message.messageData is not { GuildRequestAcceptance: { } acceptance } notice) return;

        // Read before the notice is cleared: if the read fails, the notice stays for the next
        // message event. A player who already has a guild needs no read, and the notice is just
        // used up.
        var guild = HasGuild ? null : await GetGuildInfo(acceptance.GuildID);
        notice.GuildRequestAcceptance = null;
        Hub.WebRequest.RefreshGuildAcceptanceOnlyRead(Me.UserID).Forget();
        // Membership is tested again because the player may have joined a guild during the read.
        // The guild must also list the player, as an accepted member may have been removed since.
        if (HasGuild || guild?.IsUserCurrentlyGuildMember(Me.UserID) != true) return;

        // The profile is filled before the signals, so their listeners already find the new guild
        // in it.
        Adopt(acceptance.GuildID, acceptance.GuildName, acceptance.GuildBadge);
        Hub.PushUserGeneralData();
        OnJoinedGuild.Raise();
        Evm.OnJoinedGuild.Raise();
    });
}
