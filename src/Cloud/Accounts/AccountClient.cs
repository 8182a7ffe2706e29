namespace Boltwick.Cloud.Accounts;

/// <summary>The player's account, and the two stand-in providers whose credentials it can carry.</summary>
public sealed class AccountClient
{
    private readonly RequestQueue queue;
    private readonly HttpLine http;
    private readonly Session session;
    private readonly ListenerLine listeners;

    internal AccountClient(RequestQueue queue, HttpLine http, Session session, ListenerLine listeners)
    {
        this.queue = queue;
        this.http = http;
        this.session = session;
        this.listeners = listeners;
    }

    /// <summary>Known from the token file as soon as the client exists, also offline.</summary>
    public CloudUser? CurrentUser => session.User;

    /// <summary>Makes a new account, which replaces the current one.</summary>
    public Task<CloudUser> SignInAnonymouslyAsync() => SignInAsync(Protocol.SignUp, new Acknowledgement());

    /// <summary>Switches to the account that carries the credential, which is made if there is none.</summary>
    public Task<CloudUser> SignInAsync(Credential credential) => SignInAsync(Protocol.SignIn, new TokenRequest(credential.Token));

    /// <summary>Goes back to the account that the last sign-in replaced. It needs no network.</summary>
    public void UndoSignIn() => queue.Enqueue(async calledOff =>
    {
        session.Revert();
        await listeners.RestartAsync(calledOff);
    });

    /// <summary>Proves that the server still knows the account; <see cref="CloudError.ForeignAccount"/> if it does not.</summary>
    public Task RefreshTokenAsync() => queue.Run(session.RefreshAsync);

    /// <summary>Fails with <see cref="CloudError.CredentialAlreadyInUse"/> if another account carries the credential.</summary>
    public Task<CloudUser> LinkAsync(Credential credential) => ChangeAsync(Protocol.Link, new TokenRequest(credential.Token));

    public Task<CloudUser> UnlinkAsync(string providerId) => ChangeAsync(Protocol.Unlink, new UnlinkRequest(providerId));

    /// <summary>Forgets the account on this device, and has the server forget its token if it can be reached.</summary>
    public void SignOut() => queue.Enqueue(async calledOff =>
    {
        try
        {
            await http.PostAsync<Acknowledgement>(Protocol.SignOut, await session.RefreshRequestAsync(calledOff), null, calledOff);
        }
        finally
        {
            session.End();
            await listeners.RestartAsync(calledOff);
        }
    });

    /// <summary>
    /// Logs in with one of the <see cref="Realms"/>. An unknown name is registered with this password; a known one
    /// fails with <see cref="CloudError.WrongPassword"/> unless it is the right one.
    /// </summary>
    public Task<Credential> LogInAsync(string providerId, string name, string password) =>
        queue.Run(calledOff =>
            http.PostAsync<Credential>(Protocol.RealmLogIn, new LogInRequest(providerId, name, password), null, calledOff));

    /// <summary>The user's friends with the provider that has friends.</summary>
    public Task<ProviderRecord[]> GetFriendsAsync(Credential credential) =>
        queue.Run(calledOff =>
            http.PostAsync<ProviderRecord[]>(Protocol.RealmFriends, new TokenRequest(credential.Token), null, calledOff));

    /// <summary>
    /// Makes two users of that provider friends of each other; <see cref="CloudError.NotFound"/> for an unknown name.
    /// </summary>
    public Task BefriendAsync(Credential credential, string name) =>
        queue.Run(calledOff =>
            http.PostAsync<Acknowledgement>(Protocol.RealmBefriend, new TokenRequest(credential.Token, name), null, calledOff));

    private Task<CloudUser> SignInAsync(string route, object request) => queue.Run(async calledOff =>
    {
        var grant = await http.PostAsync<Grant>(route, request, null, calledOff);
        await session.BeginAsync(grant, calledOff);
        await listeners.RestartAsync(calledOff);
        return grant.User;
    });

    private Task<CloudUser> ChangeAsync(string route, object request) =>
        queue.Run(async calledOff => session.Update(await session.PostAsync<CloudUser>(route, request, calledOff)));
}
