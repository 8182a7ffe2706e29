/*
 * Creates accounts, links provider logins to them and opens device sessions. Three documents work
 * together: the account maps each provider to its record, a link leads from a provider's user back
 * to the account, and a session leads from a refresh token's hash to the account. Account and link
 * must change together, in one Work. Access tokens are not stored here; Identify only verifies
 * them.
 */
using Boltwick.Cloud.Documents;

namespace Boltwick.Server.Identity;

/// <summary>
/// An account is a map of its linked providers. Each device that signs in gets a refresh token, kept only as a hash.
/// </summary>
internal sealed class AccountService(Database database, Tokens tokens)
{
    private const string Purpose = "access";

    /// <summary>The id of the player whom an access token was issued to.</summary>
    public string Identify(string accessToken) => tokens.Verify(Purpose, accessToken);

    public Task<Grant> SignUpAsync() => database.RunAsync(work =>
    {
        var id = Tokens.NewId();
        work.Create(Places.Account(id), []);
        return Task.FromResult(OpenSession(work, id, []));
    });

    /// <summary>
    /// A known login finds its account through the link; an unknown one gets a new id, and
    /// LinkAsync then fills the account.
    /// </summary>
    public Task<Grant> SignInAsync(ProviderRecord provider) => database.RunAsync(async work =>
    {
        var id = await OwnerOfAsync(work, provider) ?? Tokens.NewId();
        return OpenSession(work, id, await LinkAsync(work, id, provider));
    });

    public async Task<Grant> RefreshAsync(string refreshToken)
    {
        // No session under this hash means that the token was never issued here or was signed out.
        var id = (await database.GetAsync(Places.Session(Tokens.Hash(refreshToken)))).Fields?.Text("UserId")
            ?? throw new CloudException(CloudError.ForeignAccount, "This server does not know the account.");
        var account = (await database.GetAsync(Places.Account(id))).Fields ?? [];
        // The refresh token goes back unchanged; only the access token is new.
        return new Grant(Describe(id, account), tokens.Issue(Purpose, id), refreshToken);
    }

    public Task SignOutAsync(string refreshToken) =>
        database.WriteAsync(work => work.Delete(Places.Session(Tokens.Hash(refreshToken))));

    public Task<CloudUser> LinkAsync(string id, ProviderRecord provider) =>
        database.RunAsync(async work => Describe(id, await LinkAsync(work, id, provider)));

    public Task<CloudUser> UnlinkAsync(string id, string realm) => database.RunAsync(async work =>
    {
        var account = await work.EditAsync(Places.Account(id));
        // Read before the removal, because the link's path is built from it.
        var linked = account.Map(realm).Text(nameof(ProviderRecord.UserId))
            ?? throw new CloudException(CloudError.NotFound, "That provider is not linked.");
        account.Remove(realm);
        // A link left behind would still lead a sign-in with this login to the account.
        work.Delete(Places.Link(realm, linked));
        return Describe(id, account);
    });

    private static async Task<string?> OwnerOfAsync(Work work, ProviderRecord provider) =>
        (await work.FieldsAsync(Places.Link(provider.ProviderId, provider.UserId)))?.Text("UserId");

    private static async Task<Fields> LinkAsync(Work work, string id, ProviderRecord provider)
    {
        var owner = await OwnerOfAsync(work, provider);
        var account = await work.EditAsync(Places.Account(id));
        // Linking the same login again changes nothing.
        if (owner == id) return account;
        if (owner != null)
            throw new CloudException(CloudError.CredentialAlreadyInUse, "The credential belongs to another account.");
        // An account holds one login per provider: with one Google user linked, a second Google
        // user is refused, while a Facebook user can be added.
        Refuse.Unless(
            account.TryAdd(provider.ProviderId, Records.ToFields(provider)), "The account has a login of that provider.");
        work.Set(Places.Link(provider.ProviderId, provider.UserId), new Fields { ["UserId"] = id });
        return account;
    }

    private static CloudUser Describe(string id, Fields account)
    {
        // Values that are not maps are skipped. Name and email come from the first provider, and
        // are null when none is linked.
        ProviderRecord[] providers = [.. account.Values.OfType<Fields>().Select(Records.FromFields<ProviderRecord>)];
        return new CloudUser(id, providers.FirstOrDefault()?.DisplayName, providers.FirstOrDefault()?.Email, providers);
    }

    private Grant OpenSession(Work work, string id, Fields account)
    {
        var refreshToken = Tokens.NewSecret();
        // Only the hash is stored, so the Grant is the one place where the secret can be read.
        work.Create(Places.Session(Tokens.Hash(refreshToken)), new Fields { ["UserId"] = id });
        return new Grant(Describe(id, account), tokens.Issue(Purpose, id), refreshToken);
    }
}
