/*
 * Governs requests to join a guild. A player writes a request under their own id, and the leader
 * answers by deleting it, which leaves a time-stamped mark among the answered requests. UseUpAsync
 * then accepts either the request or a fresh mark as proof of asking, and queues both for deletion
 * in the same work.
 */
namespace Boltwick.Server.Rules;

/// <summary>
/// The leader deletes a request first and admits the player after, so a deleted request is remembered for a while.
/// </summary>
internal sealed class JoinRequestRule : Rule
{
    private static readonly TimeSpan RememberedFor = TimeSpan.FromMinutes(10);

    /// <summary>Whether the player asked to join. One request admits once.</summary>
    public static async Task<bool> UseUpAsync(Access access, string user)
    {
        var request = Places.InGuild(access.Root, Places.JoinRequests, user);
        var answered = Places.InGuild(access.Root, Places.AnsweredRequests, user);
        access.Work.Delete(request);
        access.Work.Delete(answered);
        // The age limit binds to the mark alone, as && goes before ||: a mark set at 12:00 counts
        // at 12:09 but not at 12:10.
        return await access.Work.FieldsAsync(request) != null
            || (await access.Work.FieldsAsync(answered))?.Get("At") is DateTime at && access.Now - at < RememberedFor;
    }

    public override async Task<bool> MayReadAsync(Access access) => access.Id == access.Caller || await access.IsLeaderAsync();

    public override Task<bool> MayQueryAsync(Access access) => access.IsLeaderAsync();

    public override async Task CheckWriteAsync(Access access, Fields? before, Fields? after)
    {
        if (after == null)
        {
            Refuse.Unless(await access.IsLeaderAsync(), "Only the leader answers requests.");
            // Only a request that existed leaves a mark; otherwise deleting nothing would let a
            // leader admit someone who never asked.
            if (before != null)
                access.Work.Set(
                    Places.InGuild(access.Root, Places.AnsweredRequests, access.Id), new Fields { ["At"] = access.Now });
            return;
        }

        var isOwn = access.Id == access.Caller && Shapes.JoinRequest.Check(after).Text("UserID") == access.Caller;
        Refuse.Unless(isOwn, "A player asks only for themself.");
        if (await access.GuildAsync() == null) throw new CloudException(CloudError.NotFound, "There is no such guild.");
    }
}
