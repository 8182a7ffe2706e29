/*
 * Lets the owner remove entries from FreeLivesMap: a changed key that is still in the new map was
 * added or altered, and fails the write.
 */
namespace Boltwick.Server.Rules;

internal sealed class FreeLivesRule : OwnedRule
{
    public override Task CheckWriteAsync(Access access, Fields? before, Fields? after)
    {
        RequireOwner(access);
        var left = Shapes.FreeLives.Check(after).Map("FreeLivesMap");
        var changed = (before?.Map("FreeLivesMap") ?? []).ChangedKeys(left);
        Refuse.Unless(!changed.Exists(left.ContainsKey), "Gifts can only be taken.");
        return Task.CompletedTask;
    }
}
