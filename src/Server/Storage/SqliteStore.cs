using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Boltwick.Server.Storage;

/// <summary>
/// A file for one server. One thread writes, and batches that wait together share one flush to disk. A disk that is full or
/// read-only is told of once, and every change meanwhile fails as a server's fault, with nothing of the file written over.
/// </summary>
internal sealed class SqliteStore : IStore
{
    private const int MaxBatchesPerFlush = 256;

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS documents (path TEXT PRIMARY KEY, version INTEGER NOT NULL, body BLOB NOT NULL);
        CREATE TABLE IF NOT EXISTS entries (key BLOB PRIMARY KEY, path TEXT NOT NULL) WITHOUT ROWID;
        """;

    private readonly string file;
    private readonly ConcurrentBag<SqliteSession> readers = [];
    private readonly BlockingCollection<(Batch Batch, TaskCompletionSource<bool> Outcome)> waiting = [];
    private readonly SqliteSession writer;
    private readonly Task writing;
    private readonly Action<string> logRefusal;

    /// <summary>Only the writing thread knows it.</summary>
    private bool isRefused;

    /// <param name="logRefusal">
    /// Hears, from the writing thread, when the disk begins to refuse changes and when it takes them again.
    /// </param>
    /// <exception cref="IOException"/>
    /// <exception cref="UnauthorizedAccessException"/>
    /// <param name="files">Creates the file; SQLite writes it, and the log of writes beside it, by itself.</param>
    public SqliteStore(string file, bool flushWrites, IFileWriter files, Action<string> logRefusal)
    {
        this.file = file;
        this.logRefusal = logRefusal;
        if (!File.Exists(file)) files.OpenOwnerOnly(file, FileMode.CreateNew).Dispose();
        writer = OpenWriter(file, flushWrites);
        writing = Task.Factory.StartNew(WriteAll, default, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public Task<Row?> ReadAsync(string path) => Read(session =>
    {
        using var rows = session.Command("SELECT version, body FROM documents WHERE path = $1", path).ExecuteReader();
        return rows.Read() ? new Row(path, rows.GetInt64(0), (byte[])rows[1]) : null;
    });

    public Task<List<(byte[] Key, Row Row)>> ScanAsync(byte[] after, byte[] before, int limit) => Read(session =>
    {
        const string Sql = """
            SELECT key, path, version, body FROM entries CROSS JOIN documents USING (path)
            WHERE key > $1 AND key < $2 ORDER BY key LIMIT $3
            """;
        using var rows = session.Command(Sql, after, before, limit).ExecuteReader();
        List<(byte[], Row)> found = [];
        while (rows.Read()) found.Add(((byte[])rows[0], new Row(rows.GetString(1), rows.GetInt64(2), (byte[])rows[3])));
        return found;
    });

    public Task<bool> CommitAsync(Batch batch)
    {
        var outcome = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        waiting.Add((batch, outcome));
        return outcome.Task;
    }

    /// <summary>There are no other instances.</summary>
    public Task FollowAsync(Action<string> onWritten, Action onGap) => Task.CompletedTask;

    public async ValueTask DisposeAsync()
    {
        waiting.CompleteAdding();
        await writing;
        while (readers.TryTake(out var reader)) reader.Dispose();
        writer.Dispose();
    }

    /// <exception cref="IOException">The disk refuses what opening needs, such as the log of writes beside the file.</exception>
    private static SqliteSession OpenWriter(string file, bool flushWrites)
    {
        SqliteSession? writer = null;
        try
        {
            writer = new SqliteSession(file);
            writer.Execute(flushWrites ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = OFF");
            writer.Execute(Schema);
            return writer;
        }
        catch (SqliteException e) when (IsDiskRefusal(e))
        {
            writer?.Dispose();
            throw new IOException($"{file} cannot be opened: {e.Message}", e);
        }
    }

    private Task<T> Read<T>(Func<SqliteSession, T> read)
    {
        var session = readers.TryTake(out var idle) ? idle : new SqliteSession(file);
        try
        {
            return Task.FromResult(read(session));
        }
        finally
        {
            readers.Add(session);
        }
    }

    private void WriteAll()
    {
        foreach (var first in waiting.GetConsumingEnumerable())
        {
            List<(Batch Batch, TaskCompletionSource<bool> Outcome)> group = [first];
            while (group.Count < MaxBatchesPerFlush && waiting.TryTake(out var next)) group.Add(next);
            try
            {
                writer.Execute("BEGIN IMMEDIATE");
                var applied = group.ConvertAll(item => TryApply(item.Batch));
                writer.Execute("COMMIT");
                if (isRefused) logRefusal($"The server's data in {file} can be written again.");
                isRefused = false;
                for (var i = 0; i < group.Count; i++) group[i].Outcome.SetResult(applied[i]);
            }
            catch (SqliteException e)
            {
                RollBack();
                Exception failure = IsDiskRefusal(e) ? Refused(e) : e;
                foreach (var item in group) item.Outcome.SetException(failure);
            }
        }
    }

    private static bool IsDiskRefusal(SqliteException e) =>
        e.SqliteErrorCode is raw.SQLITE_READONLY or raw.SQLITE_FULL or raw.SQLITE_IOERR or raw.SQLITE_CANTOPEN;

    /// <summary>The disk, not the server, is at fault: the log hears of it once, not with a stack trace at every write.</summary>
    private CloudException Refused(SqliteException e)
    {
        if (!isRefused)
            logRefusal($"The server cannot write its data in {file}, so it keeps no change until it can: {e.Message}");
        isRefused = true;
        return new CloudException(CloudError.ServerFault, "The server cannot keep changes: its disk refuses them.", e);
    }

    private void RollBack()
    {
        try
        {
            writer.Execute("ROLLBACK");
        }
        catch (SqliteException)
        {
            // After some failures, a full disk among them, SQLite has rolled back by itself.
        }
    }

    private bool TryApply(Batch batch)
    {
        foreach (var (path, version) in batch.Expected)
        {
            var stored = writer.Command("SELECT version FROM documents WHERE path = $1", path).ExecuteScalar() as long? ?? 0;
            if (stored != version) return false;
        }

        const string Upsert = "INSERT INTO documents VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET version = $2, body = $3";
        foreach (var change in batch.Changes)
        {
            if (change.Body == null) writer.Execute("DELETE FROM documents WHERE path = $1", change.Path);
            else writer.Execute(Upsert, change.Path, change.Version, change.Body);
            foreach (var key in change.DroppedKeys) writer.Execute("DELETE FROM entries WHERE key = $1", key);
            foreach (var key in change.AddedKeys) writer.Execute("REPLACE INTO entries VALUES ($1, $2)", key, change.Path);
        }
        return true;
    }
}
