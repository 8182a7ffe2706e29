/*
 * Decides what members may do with a guild's messages. CheckWriteAsync first demands membership,
 * then tells the case from which side is null: no new document is a deletion, no old one is a new
 * message, and both make it an offer of help. Only life requests can be deleted or helped.
 */
namespace Boltwick.Server.Rules;

internal sealed class MessageRule : MembersRule
{
    public const long LifeRequest = 1;

    public override Task<bool> MayQueryAsync(Access access) => access.IsMemberAsync();

    public override async Task CheckWriteAsync(Access access, Fields? before, Fields? after)
    {
        await RequireMemberAsync(access);
        if (after == null) CheckDeletion(access, before);
        else if (before == null) CheckNew(access, Shapes.Message.Check(after));
        else CheckHelp(access, before, Shapes.Message.Check(after));
    }

    private static bool IsLifeRequest(Fields message) => message.Integer("MessageType") == LifeRequest;

    private static void CheckDeletion(Access access, Fields? message)
    {
        // Deleting a message that does not exist passes, and leaves the givers alone.
        if (message == null) return;
        Refuse.Unless(
            IsLifeRequest(message) && message.Text("OwnerID") == access.Caller, "You delete only your own life requests.");
        // The givers document shares the message's id and goes in the same work, so it does not
        // outlive its request.
        access.Work.Delete(Places.InGuild(access.Root, Places.Givers, access.Id));
    }

    private static void CheckNew(Access access, Fields message)
    {
        Refuse.Unless(message.Text("OwnerID") == access.Caller, "A message bears its author's id.");
        Refuse.Unless(
            message.Map("CurrentHelps").Count == 0 && !message.Flag("HideForAll")
            && message.Integer("MaxHelps") == (IsLifeRequest(message) ? Shapes.HelpsPerRequest : 0),
            "A new message has no helpers yet, and only a life request has room for some.");
    }

    private static void CheckHelp(Access access, Fields before, Fields after)
    {
        var helps = after.Map("CurrentHelps");
        Refuse.Unless(
            IsLifeRequest(before) && before.ChangedKeys(after).TrueForAll(field => field is "CurrentHelps" or "HideForAll"),
            "A message cannot be edited.");
        Refuse.Unless(
            helps.ContainsKey(access.Caller)
            && before.Map("CurrentHelps").ChangedKeys(helps).TrueForAll(id => id == access.Caller),
            "A helper adds only themself.");
        // MaxHelps cannot have changed, as only two fields may differ. With room for 3, the second
        // helper must leave the flag false and the third must set it.
        Refuse.Unless(
            after.Flag("HideForAll") == helps.Count >= after.Integer("MaxHelps"), "A request is hidden when it is full.");
    }
}
