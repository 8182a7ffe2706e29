/*
 * Checks how accounts, their provider logins and their tokens survive restarts, sign-outs and
 * repeated attempts. LogInAsync proves a name and password at a realm and returns a credential,
 * which LinkAsync ties to the current account and SignInAsync uses to enter the account that owns
 * it. Clients built with WithTokenFile share one token file in the site's data folder, so a later
 * client carries on as the account an earlier one left there.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Boltwick.Server.Tests.Identity;

public sealed class AccountTests
{
    private const string Password = "correct horse";

    [Theory, OnEachStore]
    public async Task AnAccountOutlivesTheGameTheServerAndItsAccessToken(Store store)
    {
        await using var site = await Site.OpenAsync(store);
        var ann = await site.JoinAsync(WithTokenFile(site));
        await ann[ann.Save].SetAsync(Sample.Of(("Gold", 7)));
        await site.Server.DisposeAsync();
        await Refused(CloudError.Unreachable, ann.ReadAsync(ann.Save));
        await site.StartServerAsync();

        // A new client on the same token file stands for a restarted game. It knows its user
        // before it has sent a request.
        ann = ann with { Cloud = site.Client(WithTokenFile(site)) };
        Assert.Equal(ann.Id, ann.Cloud.Accounts.CurrentUser?.UserId);
        await ann.Cloud.Accounts.RefreshTokenAsync();
        // Thirty days outlast the access token, so the read succeeds only if the client renews it
        // by itself.
        site.Clock.Advance(TimeSpan.FromDays(30));
        Assert.Equal(7, (await ann.ReadAsync(ann.Save)).Integer("Gold"));

        await using var elsewhere = await Site.OpenAsync();
        // The other site's server has never issued this token, so the account is foreign to it.
        await Refused(CloudError.ForeignAccount, elsewhere.Client(WithTokenFile(site)).Accounts.RefreshTokenAsync());
    }

    [Fact]
    public async Task ACredentialBelongsToOneAccountUntilItIsUnlinked()
    {
        await using var site = await Site.OpenAsync();
        var (ann, ben) = (await site.JoinAsync(), await site.JoinAsync());
        var (anns, bens) = (ann.Cloud.Accounts, ben.Cloud.Accounts);
        var linked = await anns.LinkAsync(await anns.LogInAsync(Realms.Google, "Ann", Password));
        Assert.Equal((ann.Id, "Ann"), (linked.UserId, linked.DisplayName));

        // Spaces and case do not make a new name. If " ANN " were one, this would open a new login
        // and not fail on the password.
        await Refused(CloudError.WrongPassword, bens.LogInAsync(Realms.Google, " ANN ", "a guess"));
        var credential = await bens.LogInAsync(Realms.Google, "ann", Password);
        await Refused(CloudError.CredentialAlreadyInUse, bens.LinkAsync(credential));
        Assert.Equal(ann.Id, (await bens.SignInAsync(credential)).UserId);
        // Ben's client is now signed in as Ann, so it has lost the right to write Ben's save.
        await Denied(ben[ben.Save].SetAsync(Sample.Of()));

        Assert.Empty((await anns.UnlinkAsync(Realms.Google)).Providers);
        // Once unlinked, the credential has no owner, and signing in with it opens a third
        // account.
        Assert.DoesNotContain((await bens.SignInAsync(credential)).UserId, new[] { ann.Id, ben.Id });
    }

    [Fact]
    public async Task SecretsAreStoredHashedAndSigningOutRevokesTheToken()
    {
        await using var site = await Site.OpenAsync();
        var ann = await site.JoinAsync(WithTokenFile(site));
        await ann.Cloud.Accounts.LinkAsync(await ann.Cloud.Accounts.LogInAsync(Realms.Google, "Ann", Password));
        var token = $"{JsonNode.Parse(await File.ReadAllTextAsync(TokenFile(site)))?["refreshToken"]}";
        // The thief must load the token now, because signing out deletes the file.
        var thief = site.Client(WithTokenFile(site));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(TokenFile(site)));
        await site.Server.DisposeAsync();

        // Latin1 maps each byte to one character, so a binary file can be searched as text.
        // Finding the ID first shows that the search does work on this file.
        var stored = await File.ReadAllTextAsync(Path.Combine(site.Settings.DataFolder, "server.db"), Encoding.Latin1);
        Assert.Contains(ann.Id, stored);
        Assert.DoesNotContain(Password, stored);
        Assert.DoesNotContain(token, stored);

        // The restarted server has to take the old address, since both clients were built for it.
        site.Settings.Url = $"{site.Server.Address}";
        await site.StartServerAsync();
        ann.Cloud.Accounts.SignOut();
        // SignOut cannot be awaited, so this waits for the work it started before the file and the
        // token are checked.
        await ann.Cloud.DrainAsync();
        Assert.False(File.Exists(TokenFile(site)));
        await Refused(CloudError.ForeignAccount, thief.Accounts.RefreshTokenAsync());
    }

    [Fact]
    public async Task SignUpsAndGuessesAreLimited()
    {
        // Both limits become 2, and the third attempt of each kind is refused.
        await using var site = await Site.OpenAsync(adjust: settings => settings.SignUpsPerMinute = settings.LogInsPerMinute = 2);
        var accounts = (await site.JoinAsync()).Cloud.Accounts;
        await site.JoinAsync();
        await Refused(CloudError.TooManyRequests, site.JoinAsync());

        await accounts.LogInAsync(Realms.Google, "Ann", Password);
        await Refused(CloudError.WrongPassword, accounts.LogInAsync(Realms.Google, "Ann", "a guess"));
        // The right password does not help: the earlier success and the wrong guess have used up
        // both attempts.
        await Refused(CloudError.TooManyRequests, accounts.LogInAsync(Realms.Google, "Ann", Password));
    }

    private static string TokenFile(Site site) => Path.Combine(site.Settings.DataFolder, "account.json");

    private static Func<CloudOptions, CloudOptions> WithTokenFile(Site site) =>
        options => options with { TokenFile = TokenFile(site) };
}
