/*
 * Lets any caller read and query profiles, but takes writes from the owner only; a deletion is
 * refused too, because the shape check rejects null.
 */
namespace Boltwick.Server.Rules;

internal sealed class ProfileRule : OwnedRule
{
    public override Task<bool> MayReadAsync(Access access) => Yes;

    public override Task<bool> MayQueryAsync(Access access) => Yes;

    public override Task CheckWriteAsync(Access access, Fields? before, Fields? after)
    {
        RequireOwner(access);
        Refuse.Unless(Shapes.Profile.Check(after).Text("UserID") == access.Caller, "A profile bears its owner's id.");
        return Task.CompletedTask;
    }
}
