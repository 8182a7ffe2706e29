using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Npgsql;

namespace Boltwick.Server.Tests.Rig;

/// <summary>A throw-away store with the servers on it and their clients. A fault of a server's own fails the test.</summary>
public sealed class Site : IAsyncDisposable
{
    public const string ClusterVariable = "BOLTWICK_TEST_POSTGRES";
    public static readonly DateTime Start = new(2027, 3, 10, 10, 0, 0, DateTimeKind.Utc);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("boltwick-server-");
    private readonly string database = $"test_{Guid.NewGuid():N}";
    private readonly ConcurrentQueue<string> faults = [];
    private readonly ConcurrentBag<CloudClient> clients = [];
    private readonly List<GameServer> servers = [];

    private Site() => Settings = new ServerSettings { DataFolder = folder.FullName, FlushWrites = false };

    /// <summary>A connection string whose user may create databases.</summary>
    public static string? Cluster => Environment.GetEnvironmentVariable(ClusterVariable) is { Length: > 0 } text ? text : null;

    public ServerSettings Settings { get; }

    public FakeTimeProvider Clock { get; } = new(Start);

    /// <summary>The one that was started last.</summary>
    public GameServer Server => servers[^1];

    /// <summary>What the servers told of that is not their fault, such as a disk that refuses their writes.</summary>
    public ConcurrentQueue<string> Warnings { get; } = [];

    public Seeder Seed => Server.Seed;

    public static async Task<Site> OpenAsync(Store store = Store.Sqlite, Action<ServerSettings>? adjust = null)
    {
        var site = new Site();
        if (store == Store.Postgres)
        {
            await AdministerAsync($"CREATE DATABASE {site.database}");
            site.Settings.Postgres = new NpgsqlConnectionStringBuilder(Cluster) { Database = site.database }.ToString();
        }
        adjust?.Invoke(site.Settings);
        await site.StartServerAsync();
        return site;
    }

    public async Task<GameServer> StartServerAsync()
    {
        servers.Add(await GameServer.StartAsync(Settings, Clock, faults.Enqueue, Warnings.Enqueue));
        return Server;
    }

    public CloudClient Client(Func<CloudOptions, CloudOptions>? adjust = null)
    {
        var options = new CloudOptions
        {
            Address = Task.FromResult(Server.Address),
            Clock = Clock,
            Context = null,
            FunctionsKey = Server.FunctionsKey,
        };
        var client = new CloudClient(adjust?.Invoke(options) ?? options);
        clients.Add(client);
        return client;
    }

    /// <summary>A signed-in player who has no documents yet.</summary>
    public async Task<Player> JoinAsync(Func<CloudOptions, CloudOptions>? adjust = null)
    {
        var client = Client(adjust);
        return new Player(client, (await client.Accounts.SignInAnonymouslyAsync()).UserId);
    }

    /// <summary>Cuts the connections on which the servers hear of each other's writes.</summary>
    public Task CutNotificationsAsync() => AdministerAsync(
        $"SELECT pg_terminate_backend(pid, 5000) FROM pg_stat_activity WHERE datname = '{database}' AND query LIKE 'LISTEN%'");

    /// <summary>Waits for what comes about by itself. The clock runs meanwhile, so that clients try to reconnect.</summary>
    public async Task UntilAsync(Func<bool> condition)
    {
        for (var tries = 0; tries < 1500 && !condition(); tries++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            await Task.Delay(20);
        }
        Assert.True(condition(), "It did not come about.");
    }

    public async ValueTask DisposeAsync()
    {
        string[] seen = [.. faults];
        foreach (var client in clients) client.Dispose();
        foreach (var server in servers) await server.DisposeAsync();
        if (Settings.Postgres != null) await AdministerAsync($"DROP DATABASE {database} WITH (FORCE)");
        folder.Delete(recursive: true);
        Assert.True(seen is [], string.Join(Environment.NewLine, seen));
    }

    private static async Task AdministerAsync(string sql)
    {
        await using var source = NpgsqlDataSource.Create(Cluster ?? "");
        await using var command = source.CreateCommand(sql);
        await command.ExecuteNonQueryAsync();
    }
}
