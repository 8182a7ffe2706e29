namespace Boltwick.Server.Rules;

/// <summary>A document that only its player reads and only the server writes.</summary>
internal class OwnedRule : Rule
{
    public override Task<bool> MayReadAsync(Access access) => Task.FromResult(access.IsOwner);

    protected static void RequireOwner(Access access) => Refuse.Unless(access.IsOwner, "Only its owner writes this document.");
}
