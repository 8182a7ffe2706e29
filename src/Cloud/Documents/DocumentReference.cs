namespace Boltwick.Cloud.Documents;

/// <summary>The place of one document. A write copies its record at once, so the caller may go on changing it.</summary>
public sealed class DocumentReference
{
    private readonly DocumentDatabase database;

    internal DocumentReference(DocumentDatabase database, string path)
    {
        this.database = database;
        Path = path;
    }

    public string Path { get; }

    public string Id => Paths.IdOf(Path);

    public CollectionReference Collection(string name) => new(database, $"{Path}/{Paths.CheckId(name)}");

    public Task<DocumentSnapshot> GetAsync() => database.GetAsync(Path);

    /// <summary>Replaces the whole document.</summary>
    public Task SetAsync(object record) => CommitAsync(Setting(record));

    /// <summary>Writes the named fields of the record, or all of them, and keeps the document's others.</summary>
    public Task MergeAsync(object record, params string[] onlyFields) => CommitAsync(Merging(record, onlyFields));

    /// <summary>Changes top-level fields of a document, which must exist.</summary>
    public Task UpdateAsync(params (string Field, object? Value)[] changes) => CommitAsync(Updating(changes));

    /// <summary>Takes one key out of a document, which must exist. Each argument is one step into the nested maps.</summary>
    public Task RemoveFieldAsync(params string[] path) => CommitAsync(new Write(WriteKind.Update, Path, Remove: path));

    public Task DeleteAsync() => CommitAsync(new Write(WriteKind.Delete, Path));

    /// <summary>
    /// Reports the document as it is now, missing or not, then after every change, until the result is disposed.
    /// </summary>
    /// <param name="onEnded">Told when the server ends the listener, as when the player may no longer read.</param>
    public IDisposable Listen(Action<DocumentSnapshot> onSnapshot, Action<CloudException>? onEnded = null)
    {
        var missing = new DocumentSnapshot(database, Document.Missing(Path));
        return database.Listeners.Start(new Listener(database, Path, null, Report, onEnded));

        void Report(IReadOnlyList<DocumentChange> changes) =>
            onSnapshot(changes is [{ Kind: not ChangeKind.Removed } change] ? change.Document : missing);
    }

    internal Write Setting(object record) => new(WriteKind.Set, Path, Records.ToFields(record, database.Zone));

    internal Write Merging(object record, string[] onlyFields)
    {
        var fields = Records.ToFields(record, database.Zone);
        if (onlyFields.Length == 0) return new Write(WriteKind.Merge, Path, fields);
        return Updating([.. onlyFields.Select(name => (name, fields[name]))]) with { Kind = WriteKind.Merge };
    }

    internal Write Updating((string Field, object? Value)[] changes)
    {
        var fields = new Fields();
        foreach (var (field, value) in changes) fields[field] = Records.ToValue(value, database.Zone);
        return new Write(WriteKind.Update, Path, fields);
    }

    private Task CommitAsync(Write write) => database.CommitAsync(new CommitRequest([write]));
}
