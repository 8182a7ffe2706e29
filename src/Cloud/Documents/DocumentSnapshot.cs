namespace Boltwick.Cloud.Documents;

/// <summary>A document as it was at one moment, or the fact that it was missing.</summary>
public sealed class DocumentSnapshot
{
    private readonly Document document;

    internal DocumentSnapshot(DocumentDatabase database, Document document)
    {
        this.document = document;
        Reference = new DocumentReference(database, document.Path);
    }

    public DocumentReference Reference { get; }

    public string Id => Reference.Id;

    public bool Exists => document.Fields != null;

    /// <summary>The stored values as they are; null for a missing document.</summary>
    public Fields? Fields => document.Fields;

    internal long Version => document.Version;

    /// <summary>A new record with the document's content.</summary>
    /// <exception cref="CloudException">The document is missing, or does not fit the record.</exception>
    public T To<T>() where T : class =>
        ToOrNull<T>() ?? throw new CloudException(CloudError.NotFound, $"There is no document {Reference.Path}.");

    /// <summary>As <see cref="To{T}"/>, but a missing document gives null.</summary>
    public T? ToOrNull<T>() where T : class => Fields == null ? null : Records.FromFields<T>(Fields);
}
