/*
 * Builds the services of one server around a single store and hands them to the endpoints and the
 * gate. OpenAsync is the only way in: it settles the functions key, opens SQLite or PostgreSQL,
 * loads the tokens from the database, and only then runs the constructor. Writes flow back out
 * through database.Written, to the top lists and to the Switchboard. The web application must stop
 * before DisposeAsync, which closes the store under every service.
 */
namespace Boltwick.Server.Hosting;

/// <summary>The server's parts, put together on one store.</summary>
internal sealed class Backend : IAsyncDisposable
{
    private const string DatabaseFile = "server.db";
    private readonly IStore store;

    private Backend(
        IStore store, Database database, Tokens tokens, ServerSettings settings, TimeProvider clock, Action<string> logFault)
    {
        this.store = store;
        var topLists = new TopLists(database, clock);
        var rules = new RuleBook(topLists, clock);
        Settings = settings;
        FunctionsKey = settings.FunctionsKey ?? FunctionsKeyFile.ReadOrCreate(settings.DataFolder, settings.Files);
        Clock = clock;
        Database = database;
        Documents = new DocumentService(database, rules, topLists);
        Switchboard = new Switchboard(database, Documents, rules, logFault);
        Accounts = new AccountService(database, tokens);
        Realms = new RealmService(database, tokens);
        SignUps = new AttemptLimiter(settings.SignUpsPerMinute);
        LogIns = new AttemptLimiter(settings.LogInsPerMinute);
        // Added after TopLists has added its own handler, so outdated lists are dropped before
        // listeners hear of the write and read again.
        database.Written += (_, after) => Switchboard.Announce(after.Path);
    }

    public ServerSettings Settings { get; }

    /// <summary>The shared value of the "auth" header.</summary>
    public string FunctionsKey { get; }

    public TimeProvider Clock { get; }

    public Database Database { get; }

    public DocumentService Documents { get; }

    public Switchboard Switchboard { get; }

    public AccountService Accounts { get; }

    public RealmService Realms { get; }

    public AttemptLimiter SignUps { get; }

    public AttemptLimiter LogIns { get; }

    public static async Task<Backend> OpenAsync(
        ServerSettings settings, TimeProvider clock, Action<string> logFault, Action<string> logWarning)
    {
        // Put into the settings themselves, so the constructor finds the same key there.
        settings.FunctionsKey ??= FunctionsKeyFile.ReadOrCreate(settings.DataFolder, settings.Files);
        IStore store = string.IsNullOrEmpty(settings.Postgres)
            ? new SqliteStore(
                Path.Combine(Directory.CreateDirectory(settings.DataFolder).FullName, DatabaseFile),
                settings.FlushWrites,
                settings.Files,
                logWarning)
            : await PostgresStore.OpenAsync(settings.Postgres);
        var database = new Database(store);
        var backend = new Backend(store, database, await Tokens.LoadAsync(database, clock), settings, clock, logFault);
        // The store can call the Switchboard only once the backend exists, so following comes
        // last.
        await store.FollowAsync(backend.Switchboard.Announce, backend.Switchboard.HangUpAll);
        return backend;
    }

    public ValueTask DisposeAsync()
    {
        SignUps.Dispose();
        LogIns.Dispose();
        return store.DisposeAsync();
    }
}
