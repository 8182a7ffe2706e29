/*
 * Routes announced writes to the listeners whose topic is the written path or its collection.
 * ListenAsync registers a subscription and queues its first full delivery; Announce queues a fresh
 * read for those already listening. Each topic chains these steps on its Backlog, so they run in
 * the order in which they were queued, while different topics run side by side. The gate guards
 * the topics, the sockets by account and each subscriber's Subscriptions, but the reads and
 * deliveries run outside it.
 */
namespace Boltwick.Server.Listening;

/// <summary>
/// Tells listeners of writes. Each topic works through its news one at a time and reads the document afresh, so deliveries
/// never go back in time, and a write costs one read however many listen. Rights are checked at every delivery.
/// </summary>
internal sealed class Switchboard(Database database, DocumentService documents, RuleBook rules, Action<string> logFault)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, Topic> topics = [];
    private readonly Dictionary<string, List<Subscriber>> byAccount = [];

    public void Connect(Subscriber subscriber)
    {
        Subscriber? oldest;
        lock (gate)
        {
            if (!byAccount.TryGetValue(subscriber.Caller, out var sockets)) byAccount[subscriber.Caller] = sockets = [];
            sockets.Add(subscriber);
            // With eight sockets allowed, a ninth makes this sockets[0]. A socket stays listed
            // until it disconnects, so if a tenth arrives before that, the index gives sockets[1]
            // and not the same one again.
            oldest = sockets.Count > Limits.SocketsPerAccount ? sockets[^(Limits.SocketsPerAccount + 1)] : null;
        }
        oldest?.HangUp();
    }

    public void Disconnect(Subscriber subscriber)
    {
        subscriber.HangUp();
        lock (gate)
        {
            // Stop takes the gate again, which a Lock allows to the thread that holds it. The ids
            // are copied because Stop removes them from the dictionary.
            foreach (var id in subscriber.Subscriptions.Keys.ToList()) Stop(subscriber, id);
            var sockets = byAccount[subscriber.Caller];
            sockets.Remove(subscriber);
            if (sockets.Count == 0) byAccount.Remove(subscriber.Caller);
        }
    }

    /// <summary>For when news may have been missed: every client reconnects and catches up.</summary>
    public void HangUpAll()
    {
        List<Subscriber> all;
        lock (gate) all = [.. byAccount.Values.SelectMany(sockets => sockets)];
        all.ForEach(subscriber => subscriber.HangUp());
    }

    /// <summary>Completes with the first delivery, so that one socket cannot pile up work.</summary>
    public async Task ListenAsync(Subscriber subscriber, ListenRequest request)
    {
        try
        {
            await Subscribe(new Subscription(subscriber, request, TopicOf(request)));
        }
        catch (CloudException refusal)
        {
            End(subscriber, request.Id, refusal);
        }
    }

    public void Stop(Subscriber subscriber, int id)
    {
        lock (gate)
        {
            // An unknown id is ignored, so Subscribe and End can call this without checking.
            if (!subscriber.Subscriptions.Remove(id, out var subscription)) return;
            var listening = topics[subscription.Topic].Subscriptions;
            listening.Remove(subscription);
            if (listening.Count == 0) topics.Remove(subscription.Topic);
        }
    }

    public async Task CatchUpAsync(Subscriber subscriber, int id)
    {
        List<Task> backlog;
        // Only news queued by now is awaited; later announcements do not hold up the answer.
        lock (gate) backlog = [.. subscriber.Subscriptions.Values.Select(subscription => topics[subscription.Topic].Backlog)];
        await Task.WhenAll(backlog);
        subscriber.Send(new Delivery(id, DeliveryKind.CaughtUp, []));
    }

    public void Announce(string path)
    {
        if (!Places.IsLive(path)) return;
        lock (gate)
        {
            foreach (var name in (ReadOnlySpan<string>)[path, Paths.CollectionOf(path)])
            {
                if (!topics.TryGetValue(name, out var topic)) continue;
                // A copy taken under the gate. Whoever subscribes later is left out, as their own
                // first delivery reads the documents afresh.
                Subscription[] audience = [.. topic.Subscriptions];
                Enqueue(topic, audience, () => TellAsync(audience, path));
            }
        }
    }

    private static string TopicOf(ListenRequest request)
    {
        // A limited query is refused because SendChange judges one document at a time and could
        // not tell which other one moves into a freed place.
        var topic = request switch
        {
            { Path: { } path, Query: null } => string.Join('/', Paths.SplitDocument(path)),
            { Path: null, Query: { Limit: null } query } => string.Join('/', Paths.SplitCollection(query.Collection)),
            _ => throw Refuse.Invalid("A listener names one document, or one query without a limit."),
        };
        if (request.Query != null) DocumentService.CheckForm(request.Query);
        Refuse.Unless(Places.IsLive(topic), "There are no listeners on this path.");
        return topic;
    }

    private Task Subscribe(Subscription subscription)
    {
        var subscriber = subscription.Subscriber;
        lock (gate)
        {
            // Frees the id first, so that reusing it replaces the old listener and does not count
            // twice towards the limit.
            Stop(subscriber, subscription.Request.Id);
            if (subscriber.Subscriptions.Count >= Limits.ListenersPerSocket)
                throw new CloudException(CloudError.TooManyRequests, "Too many listeners.");
            subscriber.Subscriptions[subscription.Request.Id] = subscription;
            if (!topics.TryGetValue(subscription.Topic, out var topic)) topics[subscription.Topic] = topic = new Topic();
            topic.Subscriptions.Add(subscription);
            // Queued under the same hold of the gate as the registration, so news for this
            // subscription comes after its first delivery.
            return Enqueue(topic, [subscription], () => UnlessRefusedAsync(subscription, () => BeginAsync(subscription)));
        }
    }

    /// <summary>
    /// Callers hold the gate, so no two steps can follow the same predecessor. Task.Run keeps the
    /// step from running inside the gate, and the catch lets the chain go on after a failure.
    /// </summary>
    private Task Enqueue(Topic topic, Subscription[] audience, Func<Task> step)
    {
        var previous = topic.Backlog;
        return topic.Backlog = Task.Run(async () =>
        {
            await previous;
            try
            {
                await step();
            }
            catch (Exception e)
            {
                logFault($"A delivery failed: {e}");
                foreach (var subscription in audience) subscription.Subscriber.HangUp();
            }
        });
    }

    private async Task BeginAsync(Subscription subscription)
    {
        var caller = subscription.Subscriber.Caller;
        if (subscription.Request.Query is not { } query)
        {
            subscription.SendEverything([await documents.GetAsync(caller, subscription.Topic)]);
            return;
        }

        // The client sorts for itself. If there is more than one result can hold, the far end is the one that a feed shows.
        Ordering[] backwards = [.. query.Order.Select(by => by with { Descending = !by.Descending })];
        subscription.SendEverything(await documents.QueryAsync(caller, query with { Order = backwards }));
    }

    private async Task TellAsync(Subscription[] audience, string path)
    {
        var work = new Work(database);
        var document = await work.GetAsync(path);
        foreach (var subscription in audience)
        {
            await UnlessRefusedAsync(subscription, async () =>
            {
                var caller = subscription.Subscriber.Caller;
                // A refusal here ends the query's listener. Losing the right to read just this
                // document only makes SendChange report it as missing, if the client held it.
                if (subscription.Request.Query != null) await rules.RequireQueryAsync(work, caller, subscription.Topic);
                subscription.SendChange(document, await rules.MayReadAsync(work, caller, path));
            });
        }
    }

    /// <summary>
    /// A refusal ends this one listener; any other exception passes on to Enqueue, which hangs up
    /// the whole audience.
    /// </summary>
    private async Task UnlessRefusedAsync(Subscription subscription, Func<Task> deliver)
    {
        try
        {
            await deliver();
        }
        catch (CloudException refusal)
        {
            End(subscription.Subscriber, subscription.Request.Id, refusal);
        }
    }

    private void End(Subscriber subscriber, int id, CloudException refusal)
    {
        Stop(subscriber, id);
        subscriber.Send(new Delivery(id, DeliveryKind.Ended, [], new Problem(refusal.Error, refusal.Message)));
    }

    private sealed class Topic
    {
        public List<Subscription> Subscriptions { get; } = [];

        public Task Backlog { get; set; } = Task.CompletedTask;
    }
}
