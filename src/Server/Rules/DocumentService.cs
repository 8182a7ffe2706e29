/*
 * Carries out players' reads, queries and commits, asking the rule book before data is handed over
 * or stored. A commit runs within one Work: it compares the versions that the client read, then
 * builds each document's new state, has the rules judge it against the old one and sets it.
 */
namespace Boltwick.Server.Rules;

/// <summary>The database as a player may use it.</summary>
internal sealed class DocumentService(Database database, RuleBook rules, TopLists topLists)
{
    public async Task<Document> GetAsync(string caller, string path)
    {
        await rules.RequireReadAsync(new Work(database), caller, path);
        return await (TopLists.IsList(path.Split('/')) ? topLists.GetAsync(path) : database.GetAsync(path));
    }

    public async Task<List<Document>> QueryAsync(string caller, QueryRequest query)
    {
        CheckForm(query);
        var work = new Work(database);
        await rules.RequireQueryAsync(work, caller, query.Collection);
        List<Document> visible = [];
        foreach (var document in await database.QueryAsync(query))
        {
            // Documents the caller may not read are dropped after the query, so the result can be
            // shorter than the limit.
            if (await rules.MayReadAsync(work, caller, document.Path)) visible.Add(document);
        }
        return visible;
    }

    public Task CommitAsync(string caller, CommitRequest commit)
    {
        CheckForm(commit);
        return database.RunAsync(async work =>
        {
            foreach (var (path, version) in commit.Read ?? [])
            {
                // Comes before the comparison, so that a conflict tells nothing about a document
                // the caller may not read.
                await rules.RequireReadAsync(work, caller, path);
                if ((await work.GetAsync(path)).Version != version)
                    throw new CloudException(CloudError.Conflict, $"{path} has changed since it was read.");
            }
            foreach (var write in commit.Writes)
            {
                var before = await work.GetAsync(write.Path);
                if (write.Kind == WriteKind.Update)
                {
                    await rules.RequireReadAsync(work, caller, write.Path);
                    if (before.Fields == null)
                        throw new CloudException(CloudError.NotFound, $"There is no document {write.Path}.");
                }
                var after = Apply(write, before.Fields);
                await rules.CheckWriteAsync(work, caller, before, after);
                work.Set(write.Path, after);
            }
        });
    }

    /// <summary>The JSON reader checks members for null, but not the elements of arrays.</summary>
    public static void CheckForm(QueryRequest query)
    {
        // Filters and orderings share one allowance of eight, so five and four are refused. A null
        // element yields a null field path, which IsFieldPath turns down. The limit may be absent
        // but not negative.
        var isWellFormed = query.Limit is not < 0 && query.Filters.Length + query.Order.Length <= Limits.FiltersPerQuery
            && query.Filters.All(filter => IsFieldPath(filter?.Field) && filter is not { Is: Is.OneOf, Value: not List<object?> })
            && query.Order.All(by => IsFieldPath(by?.Field));
        if (!isWellFormed) throw Refuse.Invalid("The query is malformed.");
    }

    private static void CheckForm(CommitRequest commit)
    {
        if (commit.Writes.Length > Limits.DocumentsPerCommit || commit.Read?.Count > Limits.DocumentsPerCommit)
            throw new CloudException(CloudError.TooLarge, $"A commit spans at most {Limits.DocumentsPerCommit} documents.");
        foreach (var write in commit.Writes)
        {
            if (write is null or { Kind: WriteKind.Set or WriteKind.Merge, Fields: null }
                || write.Remove is { } key && !IsFieldPath(key))
                throw Refuse.Invalid("A write is malformed.");
            Paths.SplitDocument(write.Path);
            if (DepthOf(write.Fields) > Limits.DocumentDepth) throw Refuse.Invalid("The document is nested too deeply.");
        }
        if (commit.Writes.CountBy(write => write.Path).Any(count => count.Value > 1))
            throw Refuse.Invalid("A commit writes a document only once.");
    }

    private static bool IsFieldPath(string?[]? path) =>
        path is { Length: > 0 and <= Limits.DocumentDepth } && !path.Contains(null);

    /// <summary>
    /// A plain value counts 0 and an empty map 1, so a map holding a list of numbers has depth 2.
    /// </summary>
    private static int DepthOf(object? value) => value switch
    {
        Fields map => 1 + map.Values.Select(DepthOf).DefaultIfEmpty().Max(),
        List<object?> list => 1 + list.Select(DepthOf).DefaultIfEmpty().Max(),
        _ => 0,
    };

    private static Fields? Apply(Write write, Fields? stored)
    {
        if (write.Kind == WriteKind.Delete) return null;
        if (write.Kind == WriteKind.Set) return write.Fields;
        // Merge and Update both work on a copy, which leaves the stored state intact for the rules
        // to compare.
        var fields = stored?.Clone() ?? [];
        // Only top-level names are merged: a map given here replaces the stored map whole.
        foreach (var (name, value) in write.Fields?.Clone() ?? []) fields[name] = value;
        // For the path a, b this looks up a and removes b from it; if a is missing or no map,
        // nothing happens. Removal comes last, so it wins over a value written above.
        if (write.Remove is [.. var way, var key] && fields.TryFind(way, out var parent)) (parent as Fields)?.Remove(key);
        return fields;
    }
}
