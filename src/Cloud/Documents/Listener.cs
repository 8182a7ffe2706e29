/*
 * Turns the server's deliveries into changes by comparing them with the documents already
 * reported. Receive drops deliveries after a stop, ends the listener on a problem, and otherwise
 * passes what Apply finds to the callback.
 */
namespace Boltwick.Cloud.Documents;

/// <summary>Remembers what a listener has been told, so that after a reconnection it hears only what it missed.</summary>
internal sealed class Listener(
    DocumentDatabase database,
    string? path,
    QueryRequest? query,
    Action<IReadOnlyList<DocumentChange>> onChanges,
    Action<CloudException>? onEnded) : IDisposable
{
    private readonly Dictionary<string, Document> known = [];
    private bool hasReported;
    private volatile bool isStopped;

    public ListenRequest Request { get; } = new(database.Listeners.NextId(), path, query);

    public void Receive(Delivery delivery)
    {
        if (isStopped) return;
        if (delivery.Problem is { } problem)
        {
            // Stops before the callback runs, so the listener has already ended when its owner
            // hears why.
            Dispose();
            onEnded?.Invoke(new CloudException(problem.Error, problem.Reason));
            return;
        }

        var changes = Apply(delivery);
        // The first report goes out even when empty, which is how a caller learns that nothing
        // matches or the document is missing.
        if (hasReported && changes.Count == 0) return;
        hasReported = true;
        onChanges(changes);
    }

    public void Dispose()
    {
        isStopped = true;
        database.Listeners.Stop(this);
    }

    private List<DocumentChange> Apply(Delivery delivery)
    {
        var present = delivery.Documents.Where(document => document.Fields != null).ToList();
        if (query != null) present.Sort(query.Compare);
        // A full delivery implies removals: with a and b known, one that holds just b removes a.
        // Any other kind can remove just the paths it mentions.
        var mentioned = delivery.Kind == DeliveryKind.Everything ? known.Keys : delivery.Documents.Select(d => d.Path);

        List<DocumentChange> changes = [];
        // Copied to a list first, because the loop removes entries from the dictionary whose keys
        // it may be reading.
        foreach (var gone in mentioned.Except(present.Select(document => document.Path)).ToList())
        {
            if (known.Remove(gone, out var last)) Note(ChangeKind.Removed, last);
        }
        foreach (var document in present)
        {
            if (!known.TryGetValue(document.Path, out var before)) Note(ChangeKind.Added, document);
            else if (before.Version != document.Version) Note(ChangeKind.Modified, document);
            known[document.Path] = document;
        }
        return changes;

        void Note(ChangeKind kind, Document document) => changes.Add(new(kind, new DocumentSnapshot(database, document)));
    }
}
