/*
 * Opens a SQLite file and keeps one command for each distinct SQL text, so a repeated statement is
 * not prepared again. SqliteStore gives one session to its writer and lends others to one read at
 * a time, because calls share the commands and their parameters.
 */
using Microsoft.Data.Sqlite;

namespace Boltwick.Server.Storage;

/// <summary>One connection with its statements kept prepared. For one thread at a time.</summary>
internal sealed class SqliteSession : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    public SqliteSession(string file)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
    }

    /// <summary>The statement with its parameters $1, $2 ... bound.</summary>
    public SqliteCommand Command(string sql, params ReadOnlySpan<object> values)
    {
        if (!prepared.TryGetValue(sql, out var command))
        {
            // The first call fixes the number of parameters, so later calls with the same text
            // must bring as many values.
            prepared[sql] = command = new SqliteCommand(sql, connection);
            for (var i = 1; i <= values.Length; i++) command.Parameters.Add(new SqliteParameter { ParameterName = $"${i}" });
        }
        for (var i = 0; i < values.Length; i++) command.Parameters[i].Value = values[i];
        return command;
    }

    public void Execute(string sql, params ReadOnlySpan<object> values) => Command(sql, values).ExecuteNonQuery();

    public void Dispose()
    {
        foreach (var command in prepared.Values) command.Dispose();
        connection.Dispose();
    }
}
