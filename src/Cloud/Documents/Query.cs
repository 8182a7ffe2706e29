namespace Boltwick.Cloud.Documents;

/// <summary>A question to one collection. Each step gives a new query. Nested fields are named with dots.</summary>
public class Query
{
    internal Query(DocumentDatabase database, QueryRequest request)
    {
        Database = database;
        Request = request;
    }

    private protected DocumentDatabase Database { get; }

    private protected QueryRequest Request { get; }

    public Query Where(string field, Is comparison, object? value) => new(Database, Request with
    {
        Filters = [.. Request.Filters, new Filter(field.Split('.'), comparison, Records.ToValue(value, Database.Zone))],
    });

    public Query OrderBy(string field) => Ordered(new Ordering(field.Split('.')));

    public Query OrderByDescending(string field) => Ordered(new Ordering(field.Split('.'), Descending: true));

    public Query Limit(int count) => new(Database, Request with { Limit = count });

    public Task<IReadOnlyList<DocumentSnapshot>> GetAsync() => Database.QueryAsync(Request);

    /// <summary>
    /// Reports all that matches as added, then every change, until the result is disposed. The query can have no limit.
    /// </summary>
    /// <param name="onEnded">Told when the server ends the listener, as when the player may no longer read.</param>
    public IDisposable Listen(Action<IReadOnlyList<DocumentChange>> onChanges, Action<CloudException>? onEnded = null) =>
        Database.Listeners.Start(new Listener(Database, null, Request, onChanges, onEnded));

    private Query Ordered(Ordering by) => new(Database, Request with { Order = [.. Request.Order, by] });
}
