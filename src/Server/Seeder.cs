using Boltwick.Cloud.Documents;

namespace Boltwick.Server;

/// <summary>Direct access to a server's data. No rule applies, but listeners, indexes and top lists follow as usual.</summary>
public sealed class Seeder
{
    private readonly Backend backend;

    internal Seeder(Backend backend) => this.backend = backend;

    public async Task<Fields?> GetAsync(string path) => (await backend.Database.GetAsync(Checked(path))).Fields;

    public async Task<T?> GetAsync<T>(string path) where T : class =>
        await GetAsync(path) is { } fields ? Records.FromFields<T>(fields) : null;

    /// <summary>The guilds, or the documents of a collection under a guild, by id.</summary>
    public async Task<Dictionary<string, T>> ListAsync<T>(string collection) where T : class =>
        (await backend.Database.QueryAsync(new QueryRequest(collection, [], [])))
        .ToDictionary(document => Paths.IdOf(document.Path), document => Records.FromFields<T>(document.Fields ?? []));

    /// <param name="record">A record, a dictionary or <see cref="Fields"/>.</param>
    public Task SetAsync(string path, object record) => SetAsync([(path, record)]);

    /// <summary>Writes them in one commit.</summary>
    public Task SetAsync(IEnumerable<(string Path, object Record)> documents)
    {
        var converted = documents.Select(item => (Path: Checked(item.Path), Fields: Records.ToFields(item.Record))).ToList();
        return backend.Database.WriteAsync(work => converted.ForEach(item => work.Set(item.Path, item.Fields)));
    }

    public Task DeleteAsync(string path) => backend.Database.WriteAsync(work => work.Delete(Checked(path)));

    /// <summary>Another player, with a public profile and perhaps a private save.</summary>
    public Task PlayerAsync(string userId, object profile, object? save = null) => save == null
        ? SetAsync(Places.Profile(userId), profile)
        : SetAsync([(Places.Profile(userId), profile), ($"{Places.Saves}/{userId}", save)]);

    /// <summary>
    /// Gives a player a login with one of the <see cref="Realms"/>, through which a client can become that player.
    /// </summary>
    public async Task<ProviderRecord> LoginAsync(string userId, string providerId, string name, string password)
    {
        var credential = await backend.Realms.LogInAsync(new LogInRequest(providerId, name, password));
        await backend.Accounts.LinkAsync(Paths.CheckId(userId), credential.User);
        return credential.User;
    }

    private static string Checked(string path) => string.Join('/', Paths.SplitDocument(path));
}
