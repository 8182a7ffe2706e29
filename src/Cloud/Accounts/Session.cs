/*
 * Holds the signed-in account with its refresh and access tokens, and sends requests in its name.
 * AuthorizedAsync gets an access token through RefreshAsync when it has none or the server rejects
 * the one it has. Sign-in, undo, sign-out and user updates pass through Keep, which brings the
 * token file and the account in memory into step.
 */
namespace Boltwick.Cloud.Accounts;

/// <summary>The signed-in account and its tokens. It changes only inside the request queue, in order with the writes.</summary>
internal sealed class Session(HttpLine http, string? tokenFile, IFileWriter files)
{
    /// <summary>
    /// Volatile because User is read outside the queue while queued work replaces the account.
    /// </summary>
    private volatile SavedAccount? account = SavedAccount.Load(tokenFile);
    /// <summary>
    /// Held in memory alone and one step deep, so an undo reaches back over a single sign-in of
    /// this run.
    /// </summary>
    private SavedAccount? replaced;
    private string? accessToken;

    public CloudUser? User => account?.User;

    public Task<T> PostAsync<T>(string route, object body, CancellationToken calledOff) =>
        AuthorizedAsync(token => http.PostAsync<T>(route, body, token, calledOff), calledOff);

    /// <summary>Sends a request with the access token; once more with a new one if the server found it expired.</summary>
    public async Task<T> AuthorizedAsync<T>(Func<string, Task<T>> send, CancellationToken calledOff)
    {
        if (accessToken == null) return await send(await RefreshAsync(calledOff));
        try
        {
            return await send(accessToken);
        }
        catch (CloudException e) when (e.Error == CloudError.NotSignedIn)
        {
            // This call stands outside the try, so a second NotSignedIn goes to the caller instead
            // of starting a loop.
            return await send(await RefreshAsync(calledOff));
        }
    }

    public async Task<string> RefreshAsync(CancellationToken calledOff)
    {
        var grant = await http.PostAsync<Grant>(Protocol.Refresh, await RefreshRequestAsync(calledOff), null, calledOff);
        return accessToken = grant.AccessToken;
    }

    public async Task<TokenRequest> RefreshRequestAsync(CancellationToken calledOff)
    {
        // Read once, so that the home checked and the token sent belong to the same account even
        // if it changes during the await.
        var current = account ?? throw new CloudException(CloudError.NotSignedIn, "Nobody is signed in.");
        return current.Home == SavedAccount.HomeOf(await http.AddressAsync(calledOff))
            ? new TokenRequest(current.RefreshToken)
            : throw new CloudException(CloudError.ForeignAccount, "The account belongs to another server.");
    }

    public async Task BeginAsync(Grant grant, CancellationToken calledOff)
    {
        // Awaited before anything is changed, so a failure here leaves the old account in place.
        var home = SavedAccount.HomeOf(await http.AddressAsync(calledOff));
        replaced = account;
        Keep(new SavedAccount(home, grant.User, grant.RefreshToken));
        accessToken = grant.AccessToken;
    }

    public CloudUser Update(CloudUser user)
    {
        if (account != null) Keep(account with { User = user });
        return user;
    }

    public void End()
    {
        // With this cleared first, Revert has nothing to go back to, and Keep deletes the token
        // file.
        replaced = null;
        Revert();
    }

    /// <summary>Goes back to the account that the last sign-in replaced, or to none if there was none.</summary>
    public void Revert()
    {
        Keep(replaced);
        accessToken = null;
    }

    private void Keep(SavedAccount? next)
    {
        try
        {
            if (tokenFile != null) next?.Save(tokenFile, files);
            if (next == null && File.Exists(tokenFile)) files.Delete(tokenFile);
            // Set last, so a failed write or delete leaves the account in memory as it was.
            account = next;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new CloudException(CloudError.NotSignedIn, $"The token file cannot be written: {e.Message}", e);
        }
    }
}
