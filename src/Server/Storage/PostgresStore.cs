/*
 * Keeps documents and their index entries in two PostgreSQL tables, reached through one pooled
 * data source. OpenAsync creates the tables and the commit_batch function before any other call
 * can need them. Reads and scans are single statements, while a commit passes its whole batch to
 * commit_batch, which compares versions and writes in one transaction. That function also sends
 * the paths of live documents as notifications, and a background loop on a connection of its own
 * passes on those of other instances.
 */
using Npgsql;

namespace Boltwick.Server.Storage;

/// <summary>A database that several instances share. They hear of each other's writes through LISTEN and NOTIFY.</summary>
internal sealed class PostgresStore : IStore
{
    private const int DefaultPoolSize = 24;
    private static readonly TimeSpan ReconnectPause = TimeSpan.FromSeconds(1);

    // A commit is one call. Advisory locks stand in for row locks because a missing document must be held still too;
    // they are taken in one order, so two commits cannot deadlock.
    private const string Schema = """
        SELECT pg_advisory_xact_lock(0);
        CREATE TABLE IF NOT EXISTS documents (path text COLLATE "C" PRIMARY KEY, version bigint NOT NULL, body bytea NOT NULL);
        CREATE TABLE IF NOT EXISTS entries (key bytea PRIMARY KEY, path text COLLATE "C" NOT NULL);
        CREATE OR REPLACE FUNCTION commit_batch(
            read_paths text[], read_versions bigint[], paths text[], versions bigint[], bodies bytea[],
            dropped_keys bytea[], added_keys bytea[], added_paths text[], news text[]) RETURNS boolean AS $$
        DECLARE
            held text;
        BEGIN
            FOR held IN SELECT p FROM unnest(read_paths) p ORDER BY hashtextextended(p, 0) LOOP
                IF held = ANY (paths) THEN PERFORM pg_advisory_xact_lock(hashtextextended(held, 0));
                ELSE PERFORM pg_advisory_xact_lock_shared(hashtextextended(held, 0));
                END IF;
            END LOOP;
            FOR i IN 1 .. cardinality(read_paths) LOOP
                IF coalesce((SELECT version FROM documents WHERE path = read_paths[i]), 0) <> read_versions[i] THEN
                    RETURN false;
                END IF;
            END LOOP;
            FOR i IN 1 .. cardinality(paths) LOOP
                IF bodies[i] IS NULL THEN DELETE FROM documents WHERE path = paths[i];
                ELSE INSERT INTO documents VALUES (paths[i], versions[i], bodies[i])
                     ON CONFLICT (path) DO UPDATE SET version = excluded.version, body = excluded.body;
                END IF;
            END LOOP;
            FOR i IN 1 .. cardinality(dropped_keys) LOOP
                DELETE FROM entries WHERE key = dropped_keys[i];
            END LOOP;
            INSERT INTO entries SELECT * FROM unnest(added_keys, added_paths) ON CONFLICT DO NOTHING;
            PERFORM pg_notify('written', n) FROM unnest(news) n;
            RETURN true;
        END $$ LANGUAGE plpgsql SET enable_seqscan = off;
        """;

    private readonly NpgsqlDataSource source;
    /// <summary>
    /// The "N" format has no spaces, so the space at the end divides the id from the path in a
    /// notification.
    /// </summary>
    private readonly string instance = $"{Guid.NewGuid():N} ";
    private readonly CancellationTokenSource closing = new();
    /// <summary>
    /// Already complete until FollowAsync replaces it, so DisposeAsync can wait for it even if
    /// nobody follows.
    /// </summary>
    private Task following = Task.CompletedTask;

    private PostgresStore(NpgsqlDataSource source) => this.source = source;

    public static async Task<PostgresStore> OpenAsync(string connectionString)
    {
        // NoResetOnClose leaves session state on a connection that returns to the pool, so a
        // statement here must not leave any behind. The advisory locks end with their transaction,
        // and the function's SET ends with the call.
        var settings = new NpgsqlConnectionStringBuilder(connectionString) { MaxAutoPrepare = 8, NoResetOnClose = true };
        if (!settings.ShouldSerialize("Maximum Pool Size")) settings.MaxPoolSize = DefaultPoolSize;
        var source = NpgsqlDataSource.Create(settings);
        // Npgsql sends these statements as one implicit transaction, which holds the schema's
        // first lock to its end. Instances that start together thus create the tables one after
        // another.
        await using var command = source.CreateCommand(Schema);
        await command.ExecuteNonQueryAsync();
        return new PostgresStore(source);
    }

    public async Task<Row?> ReadAsync(string path)
    {
        await using var command = Command("SELECT version, body FROM documents WHERE path = $1", path);
        await using var rows = await command.ExecuteReaderAsync();
        return await rows.ReadAsync() ? new Row(path, rows.GetInt64(0), (byte[])rows[1]) : null;
    }

    /// <summary>
    /// The limit counts entries before the join. Database.ScanAsync takes a page shorter than its
    /// limit for the end of the range, so each entry needs its document; commit_batch keeps to this
    /// by changing both in one transaction. The outer ORDER BY matters too, because the next page
    /// starts after the last key returned.
    /// </summary>
    public async Task<List<(byte[] Key, Row Row)>> ScanAsync(byte[] after, byte[] before, int limit)
    {
        const string Sql = """
            SELECT key, e.path, version, body
            FROM (SELECT key, path FROM entries WHERE key > $1 AND key < $2 ORDER BY key LIMIT $3) e,
                 LATERAL (SELECT version, body FROM documents WHERE path = e.path LIMIT 1) d
            ORDER BY key
            """;
        await using var command = Command(Sql, after, before, limit);
        await using var rows = await command.ExecuteReaderAsync();
        List<(byte[], Row)> found = [];
        while (await rows.ReadAsync())
            found.Add(((byte[])rows[0], new Row(rows.GetString(1), rows.GetInt64(2), (byte[])rows[3])));
        return found;
    }

    public async Task<bool> CommitAsync(Batch batch)
    {
        var changes = batch.Changes;
        // Arrays run in parallel: position i of paths, versions and bodies is one change, and a
        // null body deletes. Each path is repeated once per added key, so a change with two added
        // keys gives its path twice, and one with none gives nothing.
        await using var command = Command(
            "SELECT commit_batch($1, $2, $3, $4, $5, $6, $7, $8, $9)",
            batch.Expected.Keys.ToArray(),
            batch.Expected.Values.ToArray(),
            changes.Select(change => change.Path).ToArray(),
            changes.Select(change => change.Version).ToArray(),
            changes.Select(change => change.Body).ToArray(),
            changes.SelectMany(change => change.DroppedKeys).ToArray(),
            changes.SelectMany(change => change.AddedKeys).ToArray(),
            changes.SelectMany(change => change.AddedKeys.Select(_ => change.Path)).ToArray(),
            changes.Where(change => Places.IsLive(change.Path)).Select(change => instance + change.Path).ToArray());
        // False comes back before anything is written or notified, and makes Database.RunAsync try
        // the change again on fresh reads.
        return await command.ExecuteScalarAsync() is true;
    }

    /// <summary>
    /// Waits for the first LISTEN, so a failure there reaches the caller instead of being retried;
    /// only the loop after it runs in the background.
    /// </summary>
    public async Task FollowAsync(Action<string> onWritten, Action onGap) =>
        following = KeepListeningAsync(await ListenAsync(onWritten), onWritten, onGap);

    /// <summary>
    /// The order matters: cancelling ends the loop, whose finally block gives up its connection
    /// before the data source goes. The cancellation it ends with is expected, hence suppressed.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        await closing.CancelAsync();
        await following.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await source.DisposeAsync();
    }

    /// <summary>
    /// Parameters have no names, so the order of the values decides which is $1, $2 and so on. The
    /// caller disposes the command.
    /// </summary>
    private NpgsqlCommand Command(string sql, params ReadOnlySpan<object> values)
    {
        var command = source.CreateCommand(sql);
        foreach (var value in values) command.Parameters.Add(new NpgsqlParameter { Value = value });
        return command;
    }

    private async Task<NpgsqlConnection> ListenAsync(Action<string> onWritten)
    {
        var connection = await source.OpenConnectionAsync(closing.Token);
        connection.Notification += (_, news) =>
        {
            // This instance's own writes are dropped here, since Database raises Written for them
            // itself.
            if (news.Payload.Split(' ') is [_, var path] && !news.Payload.StartsWith(instance, StringComparison.Ordinal))
                onWritten(path);
        };
        await using var command = new NpgsqlCommand("LISTEN written", connection);
        await command.ExecuteNonQueryAsync(closing.Token);
        return connection;
    }

    private async Task KeepListeningAsync(NpgsqlConnection? connection, Action<string> onWritten, Action onGap)
    {
        while (true)
        {
            try
            {
                if (connection == null)
                {
                    connection = await ListenAsync(onWritten);
                    // Called only once listening has resumed, so that a write falls either into
                    // the reported gap or among the notifications that follow.
                    onGap();
                }
                while (true) await connection.WaitAsync(closing.Token);
            }
            catch (NpgsqlException)
            {
                // Closing during the pause throws a cancellation, which leaves the loop as it does
                // from WaitAsync.
                await Task.Delay(ReconnectPause, closing.Token);
            }
            finally
            {
                if (connection != null) await connection.DisposeAsync();
                // Null makes the next round connect anew and report a gap.
                connection = null;
            }
        }
    }
}
