namespace Boltwick.Cloud.Documents;

/// <summary>One run of a transaction's body. Writes are held back until the body ends, so its reads do not see them.</summary>
public sealed class Transaction
{
    private readonly Dictionary<string, long> read = [];
    private readonly List<Write> writes = [];
    private readonly CancellationToken cancellation;

    internal Transaction(CancellationToken cancellation) => this.cancellation = cancellation;

    public async Task<DocumentSnapshot> GetAsync(DocumentReference document)
    {
        var snapshot = await document.GetAsync();
        cancellation.ThrowIfCancellationRequested();
        read.TryAdd(document.Path, snapshot.Version);
        return snapshot;
    }

    /// <inheritdoc cref="DocumentReference.SetAsync"/>
    public void Set(DocumentReference document, object record) => writes.Add(document.Setting(record));

    /// <inheritdoc cref="DocumentReference.MergeAsync"/>
    public void Merge(DocumentReference document, object record, params string[] onlyFields) =>
        writes.Add(document.Merging(record, onlyFields));

    /// <inheritdoc cref="DocumentReference.UpdateAsync"/>
    public void Update(DocumentReference document, params (string Field, object? Value)[] changes) =>
        writes.Add(document.Updating(changes));

    /// <summary>Null when there is nothing to write or to check: a single read is consistent by itself.</summary>
    internal CommitRequest? ToCommit() => writes.Count == 0 && read.Count <= 1 ? null : new CommitRequest([.. writes], read);
}
