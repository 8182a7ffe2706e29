namespace Boltwick.Server.Storage;

/// <summary>The indexes of each collection, and the choice of one for a query. A query that none serves is refused.</summary>
/// <remarks>
/// Entries are made when a document is written: an index added here covers older documents only once they are rewritten.
/// </remarks>
internal static class Indexes
{
    private const string NameIndex = "~GuildName";
    private static readonly Definition ById = new("");

    private static readonly Definition[] OfProfiles =
    [
        new("PlayerID"),
        new("-LastTimeUpdate"),
        new("-Level"),
        new("CountryCode,-Level"),
        new("CloudChasersProgressData.TimeID,-CloudChasersProgressData.Floor,CloudChasersProgressData.LastProgressDateTime"),
    ];

    private static readonly Definition[] OfGuilds =
    [
        new("CountryCode,ActiveStatus"),
        new("ActiveStatus"),
        new("-LastTimeUpdate"),
        new("-MemberAmount"),
        new("-Score"),
        new("CountryCode,-Score"),
        ById,
    ];

    private static readonly Definition[] OfMessages = [new("OwnerID,MessageType"), new("-CreatedTime"), new("CreatedTime"), ById];

    public static IEnumerable<byte[]> KeysOf(string path, Fields? fields)
    {
        if (fields == null) yield break;
        var collection = Paths.CollectionOf(path);
        var id = IndexKey.Of(Paths.IdOf(path));
        foreach (var index in Of(collection))
        {
            if (index.KeyOf(collection, fields) is { } key) yield return [.. key, .. id];
        }

        // A substring of a name is the start of one of its suffixes.
        if (collection != Places.Guilds || fields.Text("GuildName") is not { } name) yield break;
        for (var i = 0; i < name.Length; i++) yield return [.. NameKey(name[i..]), 0, .. id];
    }

    public static (byte[] After, byte[] Before) GuildsNamed(string text) => (NameKey(text), IndexKey.End(NameKey(text)));

    /// <summary>A stretch of the index that holds every match, in the query's order if it has one.</summary>
    public static (byte[] After, byte[] Before) RangeOf(QueryRequest query) =>
        Of(query.Collection).Select(index => index.RangeOf(query)).FirstOrDefault(range => range != null)
        ?? throw Refuse.Invalid("No index serves this query.");

    private static byte[] NameKey(string text) =>
        [.. IndexKey.Start(Places.Guilds, NameIndex), .. IndexKey.TextStart(text.ToUpperInvariant())];

    private static Definition[] Of(string collection) => collection.Split('/') switch
    {
        [Places.Profiles] => OfProfiles,
        [Places.Guilds] => OfGuilds,
        [Places.Guilds, _, Places.Messages] => OfMessages,
        [Places.Guilds, _, _] => [ById],
        _ => [],
    };

    /// <param name="description">Fields between commas; a minus makes one descend.</param>
    private sealed class Definition(string description)
    {
        private readonly Ordering[] columns =
        [
            .. description.Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(column => new Ordering(column.TrimStart('-').Split('.'), column.StartsWith('-'))),
        ];

        /// <summary>Stands for the index in every one of its keys, where the description would be too long.</summary>
        private string Name => field ??= string.Concat(columns.Select(by => (by.Descending ? "-" : "+") + by.Field[^1][..3]));

        public byte[]? KeyOf(string collection, Fields fields)
        {
            var key = IndexKey.Start(collection, Name);
            foreach (var column in columns)
            {
                if (!fields.TryFind(column.Field, out var value)) return null;
                key = [.. key, .. IndexKey.Of(value, column.Descending)];
            }
            return key;
        }

        public (byte[] After, byte[] Before)? RangeOf(QueryRequest query)
        {
            var prefix = IndexKey.Start(query.Collection, Name);
            var rest = columns;
            while (rest.Length > 0 && FilterOn(query, rest[0], Is.EqualTo) is { } equality)
            {
                prefix = [.. prefix, .. IndexKey.Of(equality.Value, rest[0].Descending)];
                rest = rest[1..];
            }

            var isInOrder = rest.Length == query.Order.Length
                && rest.Zip(query.Order, (a, b) => a.Descending == b.Descending && SameField(a, b.Field)).All(same => same);
            if (rest is not [var next, ..]) return isInOrder ? (prefix, IndexKey.End(prefix)) : null;

            var low = FilterOn(query, next, Is.GreaterThan, Is.AtLeast);
            var high = FilterOn(query, next, Is.LessThan, Is.AtMost);
            if (!isInOrder && (query.Order.Length > 0 || rest.Length > 1 || (low ?? high) == null)) return null;
            var (first, last) = next.Descending ? (high, low) : (low, high);
            return (Bound(first), IndexKey.End(Bound(last)));

            byte[] Bound(Filter? filter) => filter == null ? prefix : [.. prefix, .. IndexKey.Of(filter.Value, next.Descending)];
        }

        private static bool SameField(Ordering column, string[] field) => column.Field.SequenceEqual(field);

        private static Filter? FilterOn(QueryRequest query, Ordering column, params Is[] comparisons) =>
            Array.Find(query.Filters, filter => comparisons.Contains(filter.Is) && SameField(column, filter.Field));
    }
}
