namespace Boltwick.Server.Rules;

/// <summary>The command is written after the removal, so its addressee must go on hearing it without being a member.</summary>
internal sealed class KickRule : Rule
{
    public override async Task<bool> MayReadAsync(Access access) => access.Id == access.Caller || await access.IsMemberAsync();

    public override Task<bool> MayQueryAsync(Access access) => Yes;

    public override async Task CheckWriteAsync(Access access, Fields? before, Fields? after)
    {
        if (after == null)
        {
            Refuse.Unless(access.Id == access.Caller, "Only the kicked player deletes the command.");
            return;
        }

        Refuse.Unless(await access.IsLeaderAsync(), "Only the leader kicks.");
        Shapes.Kick.Check(after);
        Refuse.Unless(
            after.Text("KickerID") == access.Caller && after.Text("KickedMemberID") == access.Id,
            "A command names its author and its addressee.");
    }
}
