using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Boltwick.Cloud.Wire;
using Boltwick.Server;
using Newtonsoft.Json;

namespace Boltwick.Playtest.Driving;

/// <summary>
/// The server of a <see cref="World"/>, on the world's clock, and a hand that reads and writes its data past the rules.
/// Every call has ended when it returns. It works the same inside a game and outside.
/// </summary>
public sealed class WorldServer
{
    public const string Country = "US";

    // All fields are of library types, so the copies of this object in isolated games share them.
    private readonly string folder;
    private readonly Task<GameServer> starting;
    private readonly StrongBox<int> writes = new();

    /// <param name="isScratch">The folder is thrown away afterwards, so nothing need wait for the disk.</param>
    internal WorldServer(string folder, bool isScratch, TimeProvider clock)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        var settings = new ServerSettings
        {
            DataFolder = folder,
            FunctionsKey = FunctionsKey,
            CountryCode = Country,
            FlushWrites = !isScratch,
            // The limiter counts real minutes, into which a driven game fits days.
            SignUpsPerMinute = int.MaxValue,
            LogInsPerMinute = int.MaxValue,
        };
        starting = GameServer.StartAsync(settings, clock, Faults.Enqueue, Warnings.Enqueue);
        Address = Task.Run(async () => (await starting).Address);
    }

    public Task<Uri> Address { get; }

    /// <summary>What the games of this world send in the "auth" header.</summary>
    public string FunctionsKey { get; } = Protocol.NewFunctionsKey();

    /// <summary>The server's own failures, which count as logged errors.</summary>
    internal ConcurrentQueue<string> Faults { get; } = [];

    /// <summary>What the server told of that is not its fault, such as a disk that refuses its writes.</summary>
    public ConcurrentQueue<string> Warnings { get; } = [];

    /// <summary>Goes up with every write made here, so that a game knows when its listeners have something to hear.</summary>
    internal int Writes => writes.Value;

    /// <param name="path">Such as "Guilds/g1".</param>
    public T? Get<T>(string path) where T : class => Run(seed => seed.GetAsync<T>(path));

    /// <summary>The documents of a collection such as "Guilds/g1/GuildMessages", by id.</summary>
    public Dictionary<string, T> List<T>(string collection) where T : class => Run(seed => seed.ListAsync<T>(collection));

    /// <param name="record">One of the game's records, or a dictionary.</param>
    public void Set(string path, object record) => Write(seed => seed.SetAsync(path, record));

    public void Set(IEnumerable<(string Path, object Record)> documents) => Write(seed => seed.SetAsync(documents));

    public void Delete(string path) => Write(seed => seed.DeleteAsync(path));

    /// <summary>Someone who plays elsewhere: a public profile and perhaps a private save.</summary>
    public void AddPlayer(UserGeneralData profile, UserPrivateData? save = null) =>
        Write(seed => seed.PlayerAsync(Paths.CheckId(profile.UserID), profile, save));

    /// <inheritdoc cref="Seeder.LoginAsync"/>
    public ProviderRecord AddLogin(string userId, string realm, string name, string password) =>
        Run(seed => seed.LoginAsync(userId, realm, name, password));

    /// <summary>What games that start from now on will fetch.</summary>
    public void SetRemoteSettings(params (string Key, object Value)[] values) => File.WriteAllText(
        Path.Combine(folder, ServerSettings.RemoteSettingsFile),
        JsonConvert.SerializeObject(values.ToDictionary(pair => pair.Key, pair => pair.Value)));

    /// <summary>The server goes away for good, while the devices stay online.</summary>
    public void Stop() => Task.Run(async () => await (await starting).DisposeAsync()).GetAwaiter().GetResult();

    private void Write(Func<Seeder, Task> write) => Run(async seed =>
    {
        await write(seed);
        return Interlocked.Increment(ref writes.Value);
    });

    // Off this thread, which may be a game's main one and could not resume the work while it waits for it.
    private T Run<T>(Func<Seeder, Task<T>> work) =>
        Task.Run(async () => await work((await starting).Seed)).GetAwaiter().GetResult();
}
