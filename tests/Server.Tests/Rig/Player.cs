using Boltwick.Cloud.Web;

namespace Boltwick.Server.Tests.Rig;

/// <summary>A signed-in client, as honest or as hostile as the test makes it.</summary>
public sealed record Player(CloudClient Cloud, string Id)
{
    public string Profile => $"UsersGeneral/{Id}";

    public string Save => $"UsersPrivate/{Id}";

    public string Notice => $"FirestoreMessage/{Id}";

    public DocumentReference this[string path] => In(Paths.CollectionOf(path)).Document(Paths.IdOf(path));

    public string Relation(string name) => $"{Profile}/Relationships/{name}";

    public CollectionReference In(string collection) => collection.Contains('/')
        ? this[Paths.CollectionOf(collection)].Collection(Paths.IdOf(collection))
        : Cloud.Database.Collection(collection);

    /// <summary>Empty for a missing document.</summary>
    public async Task<Fields> ReadAsync(string path) => (await this[path].GetAsync()).Fields ?? [];

    /// <summary>Reads, changes and writes back whole, in a transaction, as the game does.</summary>
    public Task EditAsync(string path, Action<Fields> change) => Cloud.Database.RunTransactionAsync(async transaction =>
    {
        var fields = (await transaction.GetAsync(this[path])).Fields ?? [];
        change(fields);
        transaction.Set(this[path], fields);
    });

    public Task<WebReply> CallAsync(string function, params (string, string?)[] form) =>
        Cloud.Web.PostWithKeyAsync(function, form);
}
