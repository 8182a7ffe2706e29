namespace Boltwick.Server.Storage;

/// <summary>One attempt at a change: what it read, and what it will write if none of that has changed meanwhile.</summary>
internal sealed class Work(Database database)
{
    private readonly Dictionary<string, Document> read = [];
    private readonly Dictionary<string, Fields?> written = [];

    public IReadOnlyDictionary<string, Document> Read => read;

    public IReadOnlyDictionary<string, Fields?> Written => written;

    /// <summary>The document as stored, without this work's own writes. Its fields must not be changed.</summary>
    public async Task<Document> GetAsync(string path) =>
        read.TryGetValue(path, out var known) ? known : read[path] = await database.GetAsync(path);

    /// <inheritdoc cref="GetAsync"/>
    public async Task<Fields?> FieldsAsync(string path) => (await GetAsync(path)).Fields;

    /// <summary>Fields to change in place: a copy of the stored ones, or empty ones for a missing document.</summary>
    public async Task<Fields> EditAsync(string path) =>
        written.GetValueOrDefault(path) ?? (written[path] = (await FieldsAsync(path))?.Clone() ?? []);

    /// <summary>Writes under a random id, which spares the read that would find it missing.</summary>
    public void Create(string path, Fields fields)
    {
        read[path] = Document.Missing(path);
        written[path] = fields;
    }

    public void Set(string path, Fields? fields) => written[path] = fields;

    public void Delete(string path) => written[path] = null;
}
