namespace Boltwick.Server.Rules;

/// <summary>A document that its player, and nobody else, reads and writes.</summary>
internal sealed class OwnerWritesRule(Shape shape) : OwnedRule
{
    public override Task CheckWriteAsync(Access access, Fields? before, Fields? after)
    {
        RequireOwner(access);
        shape.Check(after);
        return Task.CompletedTask;
    }
}
