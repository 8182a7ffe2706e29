namespace Boltwick.Server.Listening;

/// <param name="topic">The path of the document, or of the query's collection.</param>
internal sealed class Subscription(Subscriber subscriber, ListenRequest request, string topic)
{
    /// <summary>The versions that the client holds. Null until the first delivery, which is then still to come.</summary>
    private Dictionary<string, long>? sent;

    public Subscriber Subscriber => subscriber;

    public ListenRequest Request => request;

    public string Topic => topic;

    public void SendEverything(List<Document> documents)
    {
        sent = documents.Where(document => document.Fields != null).ToDictionary(document => document.Path, d => d.Version);
        subscriber.Send(new Delivery(request.Id, DeliveryKind.Everything, [.. documents]));
    }

    public void SendChange(Document document, bool mayRead)
    {
        if (sent == null) return;
        var isInView = mayRead && (request.Query?.Matches(document.Fields) ?? document.Fields != null);
        if (sent.GetValueOrDefault(document.Path) == (isInView ? document.Version : 0)) return;
        if (isInView) sent[document.Path] = document.Version;
        else sent.Remove(document.Path);
        subscriber.Send(new Delivery(request.Id, DeliveryKind.Changes, [isInView ? document : Document.Missing(document.Path)]));
    }
}
