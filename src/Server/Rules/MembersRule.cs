namespace Boltwick.Server.Rules;

/// <summary>A document that a guild's members share: the last write wins.</summary>
internal class MembersRule : Rule
{
    public override Task<bool> MayReadAsync(Access access) => access.IsMemberAsync();

    public override async Task CheckWriteAsync(Access access, Fields? before, Fields? after)
    {
        await RequireMemberAsync(access);
        Shape.Loose().Check(after);
    }

    protected static async Task RequireMemberAsync(Access access) =>
        Refuse.Unless(await access.IsMemberAsync(), "Only members write here.");
}
