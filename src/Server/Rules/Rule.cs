namespace Boltwick.Server.Rules;

/// <summary>Who may do what with one kind of document. By itself it denies everything.</summary>
internal class Rule
{
    protected static readonly Task<bool> Yes = Task.FromResult(true);
    private static readonly Task<bool> No = Task.FromResult(false);

    /// <summary>Asked of one document, whether or not it exists.</summary>
    public virtual Task<bool> MayReadAsync(Access access) => No;

    /// <summary>Asked of a collection. The results are then cut down to those that may be read.</summary>
    public virtual Task<bool> MayQueryAsync(Access access) => No;

    /// <summary>Throws unless the caller may make this change. It may add the server's own bookkeeping to the work.</summary>
    public virtual Task CheckWriteAsync(Access access, Fields? before, Fields? after) =>
        throw Refuse.Denied("No player writes here.");
}
