namespace Boltwick.Cloud;

/// <summary>One player's line to the server. Requests are carried out, and answered, in the order of their issue.</summary>
public sealed class CloudClient : IDisposable
{
    private readonly RequestQueue queue;
    private readonly HttpLine http;
    private readonly ListenerLine listeners;

    public CloudClient(CloudOptions options)
    {
        queue = new RequestQueue(options);
        http = new HttpLine(options);
        var session = new Session(http, options.TokenFile, options.Files);
        listeners = new ListenerLine(options, queue, http, session);
        Database = new DocumentDatabase(options.Clock, queue, session, listeners);
        Accounts = new AccountClient(queue, http, session, listeners);
        Web = new WebServices(options, queue, http, session, listeners);
    }

    public DocumentDatabase Database { get; }

    public AccountClient Accounts { get; }

    public WebServices Web { get; }

    /// <summary>
    /// A request is under way, or a result or delivery still waits for the main thread. What this client's own writes
    /// cause its listeners to hear is included; for other people's writes call <see cref="CatchUpAsync"/> first.
    /// </summary>
    public bool IsBusy => queue.IsBusy;

    /// <summary>
    /// Raised, on any thread, when a request or a callback has ended, so that one who waits for <see cref="IsBusy"/> to clear
    /// need not poll.
    /// </summary>
    public event Action? WorkEnded
    {
        add => queue.Ended += value;
        remove => queue.Ended -= value;
    }

    /// <summary>Completes once the listeners have heard of everything that the server had stored when it was asked.</summary>
    public Task CatchUpAsync() => queue.Run(listeners.CatchUpAsync);

    /// <summary>
    /// Completes when all issued requests have ended. It needs no main thread, so a closing host can wait for it.
    /// </summary>
    public Task DrainAsync() => queue.Drained;

    public void Dispose()
    {
        queue.Close();
        listeners.Dispose();
        http.Dispose();
    }
}
