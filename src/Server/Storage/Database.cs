using System.Text.Json;

namespace Boltwick.Server.Storage;

/// <summary>Documents, queries and atomic changes on top of a store. It checks nobody's rights.</summary>
internal sealed class Database(IStore store)
{
    private const int MaxAttempts = 100;
    private const int SparePerPage = 4;

    /// <summary>A document before and after a write of this instance, raised before the writer is answered.</summary>
    public event Action<Document, Document>? Written;

    public async Task<Document> GetAsync(string path) =>
        await store.ReadAsync(path) is { } row ? Parse(row) : Document.Missing(path);

    /// <summary>Without an order, a limit takes the first matches in the index that serves the query.</summary>
    public async Task<List<Document>> QueryAsync(QueryRequest query)
    {
        var found =
            await ScanAsync(Indexes.RangeOf(query), query.Matches, Math.Min(query.Limit ?? Limits.Results, Limits.Results));
        found.Sort(query.Compare);
        return found;
    }

    public async Task<List<Document>> ScanAsync((byte[] After, byte[] Before) range, Func<Fields?, bool> matches, int limit)
    {
        OrderedDictionary<string, Document> found = [];
        var after = range.After;
        for (int scanned = 0, page = limit + SparePerPage; found.Count < limit && scanned < Limits.Scanned; page *= 2)
        {
            var rows = await store.ScanAsync(after, range.Before, page);
            foreach (var (_, row) in rows.TakeWhile(_ => found.Count < limit))
            {
                var document = Parse(row);
                if (matches(document.Fields)) found.TryAdd(row.Path, document);
            }
            if (rows.Count < page) break;
            after = rows[^1].Key;
            scanned += rows.Count;
        }
        return [.. found.Values];
    }

    /// <summary>
    /// Runs <paramref name="change"/> again and again until it commits on what it has read. A throw changes nothing.
    /// </summary>
    public async Task<T> RunAsync<T>(Func<Work, Task<T>> change)
    {
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var work = new Work(this);
            var result = await change(work);
            if (await TryCommitAsync(work)) return result;
        }
        throw new CloudException(CloudError.Conflict, "Too many are writing this document at once.");
    }

    /// <inheritdoc cref="RunAsync{T}"/>
    public Task RunAsync(Func<Work, Task> change) => RunAsync(async work =>
    {
        await change(work);
        return true;
    });

    public Task WriteAsync(Action<Work> change) => RunAsync(work =>
    {
        change(work);
        return Task.CompletedTask;
    });

    private static Document Parse(Row row) =>
        new(row.Path, row.Version, JsonSerializer.Deserialize<Fields>(row.Body, Protocol.Json));

    private async Task<bool> TryCommitAsync(Work work)
    {
        List<(Document Before, Document After)> changes = [];
        foreach (var (path, fields) in work.Written)
        {
            var before = await work.GetAsync(path);
            if (Values.Same(before.Fields, fields)) continue;

            // A random version cannot come round again when a document is deleted and made anew.
            changes.Add((before, new Document(path, fields == null ? 0 : Random.Shared.NextInt64(1, long.MaxValue), fields)));
        }
        if (changes.Count == 0) return true;

        var expected = work.Read.ToDictionary(pair => pair.Key, pair => pair.Value.Version);
        if (!await store.CommitAsync(new Batch(expected, changes.ConvertAll(c => Describe(c.Before, c.After))))) return false;
        foreach (var (before, after) in changes) Written?.Invoke(before, after);
        return true;
    }

    private static Batch.Change Describe(Document before, Document after)
    {
        var body = after.Fields == null ? null : JsonSerializer.SerializeToUtf8Bytes(after.Fields, Protocol.Json);
        if (body?.Length > Limits.DocumentBytes) throw new CloudException(CloudError.TooLarge, "The document is too large.");
        var oldKeys = Indexes.KeysOf(before.Path, before.Fields).ToList();
        var newKeys = Indexes.KeysOf(after.Path, after.Fields).ToList();
        return new Batch.Change(after.Path, after.Version, body, Without(oldKeys, newKeys), Without(newKeys, oldKeys));
    }

    private static byte[][] Without(List<byte[]> keys, List<byte[]> others) =>
        [.. keys.Where(key => !others.Exists(other => other.AsSpan().SequenceEqual(key)))];
}
