namespace Boltwick.Cloud.Documents;

/// <summary>A collection, which is also the query for all of its documents.</summary>
public sealed class CollectionReference : Query
{
    internal CollectionReference(DocumentDatabase database, string path) : base(database, new QueryRequest(path, [], []))
    {
    }

    /// <exception cref="CloudException">The id is empty, or is not a single path segment.</exception>
    public DocumentReference Document(string? id) => new(Database, $"{Request.Collection}/{Paths.CheckId(id)}");

    /// <summary>A reference under a fresh id. Nothing is stored until it is written to.</summary>
    public DocumentReference NewDocument() => Document(Database.NewId());
}
