using System.Security.Cryptography;

namespace Boltwick.Cloud.Documents;

public sealed class DocumentDatabase
{
    /// <summary>Each round has a winner, so this many writers can fight over one document and all succeed.</summary>
    private const int MaxTransactionAttempts = 25;

    private readonly TimeProvider clock;
    private readonly RequestQueue queue;
    private readonly Session session;
    private int idsMade;

    internal DocumentDatabase(TimeProvider clock, RequestQueue queue, Session session, ListenerLine listeners)
    {
        this.clock = clock;
        this.queue = queue;
        this.session = session;
        Listeners = listeners;
    }

    internal ListenerLine Listeners { get; }

    internal TimeZoneInfo Zone => clock.LocalTimeZone;

    public CollectionReference Collection(string name) => new(this, Paths.CheckId(name));

    /// <summary>
    /// Runs <paramref name="body"/> and commits its writes if nothing that it read has changed meanwhile; else runs it again.
    /// Call it from the main thread, and the body runs there. An exception from the body abandons the writes.
    /// </summary>
    public async Task<T> RunTransactionAsync<T>(Func<Transaction, Task<T>> body, CancellationToken cancellation = default)
    {
        for (var attempt = 1; ; attempt++)
        {
            cancellation.ThrowIfCancellationRequested();
            var transaction = new Transaction(cancellation);
            var result = await body(transaction);
            cancellation.ThrowIfCancellationRequested();
            try
            {
                if (transaction.ToCommit() is { } commit) await CommitAsync(commit);
                cancellation.ThrowIfCancellationRequested();
                return result;
            }
            catch (CloudException e) when (e.Error == CloudError.Conflict && attempt < MaxTransactionAttempts)
            {
                // Someone else wrote first: go round again on what they wrote.
            }
        }
    }

    /// <inheritdoc cref="RunTransactionAsync{T}"/>
    public Task RunTransactionAsync(Func<Transaction, Task> body, CancellationToken cancellation = default) =>
        RunTransactionAsync(async transaction =>
        {
            await body(transaction);
            return true;
        }, cancellation);

    /// <summary>One client's ids sort in the order of their making, so messages of one instant keep their order.</summary>
    internal string NewId() =>
        $"{clock.GetUtcNow().ToUnixTimeMilliseconds():x11}{(ushort)Interlocked.Increment(ref idsMade):x4}"
        + RandomNumberGenerator.GetHexString(12, lowercase: true);

    internal Task<DocumentSnapshot> GetAsync(string path) => queue.Run(async calledOff =>
        new DocumentSnapshot(this, await session.PostAsync<Document>(Protocol.Get, new GetRequest(path), calledOff)));

    internal Task<IReadOnlyList<DocumentSnapshot>> QueryAsync(QueryRequest query) =>
        queue.Run<IReadOnlyList<DocumentSnapshot>>(async calledOff =>
        [
            .. (await session.PostAsync<Document[]>(Protocol.Query, query, calledOff))
                .Select(found => new DocumentSnapshot(this, found)),
        ]);

    internal Task CommitAsync(CommitRequest commit) => queue.Run(async calledOff =>
    {
        await session.PostAsync<Acknowledgement>(Protocol.Commit, commit, calledOff);
        await Listeners.CatchUpAsync(calledOff);
    });
}
