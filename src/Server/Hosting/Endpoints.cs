/*
 * Binds each route to a service method and gives the answers a common shape. MapAll runs once,
 * while the application is built, and the handlers it registers then run for each request behind
 * the Gate. Post writes a JSON answer, Act does the same for work without a result, and Function
 * adds the form parsing and checks of CallAsync. Handlers signal a refusal by throwing, and the
 * Gate turns the exception into a status, so a handler should not start its response before its
 * checks are done.
 */
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Routing;

namespace Boltwick.Server.Hosting;

/// <summary>Every address that the server answers.</summary>
internal sealed class Endpoints(IEndpointRouteBuilder routes, Backend backend)
{
    private static readonly Acknowledgement Done = new();

    public void MapAll()
    {
        MapDocuments(backend.Documents);
        MapAccounts(backend.Accounts, backend.Realms);
        MapFriendFunctions(new FriendFunctions(backend.Database), new NoticeFunctions(backend.Database));
        MapGuildFunctions(new GuildFunctions(backend.Database, backend.Clock), new GiftFunction(backend.Database));
        MapOpenServices(Country.Of(backend.Settings));
        routes.MapHub<ListenerHub>(Protocol.ListenerHub, hub => hub.Transports = HttpTransportType.WebSockets);
        // Throwing lets the Gate answer in the same form as other refusals. The pattern is spelled
        // out because the default one passes over paths that look like file names.
        routes.MapFallback("{*rest}", _ => throw new CloudException(CloudError.NotFound, "There is nothing at this address."));
    }

    private void MapDocuments(DocumentService documents)
    {
        // Arguments are evaluated from left to right, so a caller whom Caller refuses is turned
        // away before the body is read.
        Post(Protocol.Get, async http => await documents.GetAsync(Caller(http), (await Body<GetRequest>(http)).Path));
        Post(Protocol.Query, async http => await documents.QueryAsync(Caller(http), await Body<QueryRequest>(http)));
        Act(Protocol.Commit, async http => await documents.CommitAsync(Caller(http), await Body<CommitRequest>(http)));
    }

    private void MapAccounts(AccountService accounts, RealmService realms)
    {
        Post(Protocol.SignUp, async http =>
        {
            // Sign-ups and sign-ins draw on one count per address: with a limit of 5, three
            // sign-ups leave two sign-ins in that minute.
            backend.SignUps.Count(Sender(http));
            return await accounts.SignUpAsync();
        });
        Post(Protocol.SignIn, async http =>
        {
            backend.SignUps.Count(Sender(http));
            return await accounts.SignInAsync(await realms.VerifyAsync(await Token(http)));
        });
        // The refresh token in the body is the proof here, so no access token is asked for.
        Post(Protocol.Refresh, async http => await accounts.RefreshAsync(await Token(http)));
        Act(Protocol.SignOut, async http => await accounts.SignOutAsync(await Token(http)));
        Post(Protocol.Link, async http => await accounts.LinkAsync(Caller(http), await realms.VerifyAsync(await Token(http))));
        Post(Protocol.Unlink, async http =>
            await accounts.UnlinkAsync(Caller(http), (await Body<UnlinkRequest>(http)).ProviderId));

        Post(Protocol.RealmLogIn, async http =>
        {
            // The body is read first because the name in it is one of the keys to count by.
            var login = await Body<LogInRequest>(http);
            backend.LogIns.Count(Sender(http));
            // Counting by user as well limits guesses at one name that come from many addresses.
            // IdOf folds case and outer blanks, so "Ann" and " ann " share a count. Both counts
            // come before LogInAsync, which does the costly password hashing.
            backend.LogIns.Count(RealmService.IdOf(login.ProviderId, login.Name));
            return await realms.LogInAsync(login);
        });
        Post(Protocol.RealmFriends, async http => await realms.FriendsAsync(await Token(http)));
        Act(Protocol.RealmBefriend, async http => await realms.BefriendAsync(await Body<TokenRequest>(http)));
    }

    private void MapFriendFunctions(FriendFunctions friends, NoticeFunctions notices)
    {
        Function(Functions.FriendRequest, friends.RequestAsync);
        Function(Functions.RemoveFriend, friends.RemoveAsync);
        Function(Functions.AcceptNotice, notices.AnnounceAsync);
        Function(Functions.ClearNotice, notices.ClearAsync);
        Act(Functions.AddFriend, async http =>
        {
            // One route serves two operations, and only the form tells which, so the key is
            // checked after parsing but before the import runs.
            var call = await CallAsync(http, needsKey: false);
            var isImport = call.Has(FriendFunctions.ImportField);
            if (isImport) RequireKey(http);
            await (isImport ? friends.ImportAsync(call) : friends.AcceptAsync(call));
        });
    }

    private void MapGuildFunctions(GuildFunctions guilds, GiftFunction gifts)
    {
        Function(Functions.GiveLife, gifts.GiveAsync);
        Function(Functions.GuildScore, guilds.PostLevelAsync, needsKey: true);
        Function(Functions.DeleteOldMessages, guilds.DeleteOldMessagesAsync, needsKey: true);
        Post(Functions.SearchGuilds, async http => await guilds.SearchAsync(await CallAsync(http, needsKey: true)));
        // The status is set before Act writes its body; once the response has started it could no
        // longer change.
        Act(Functions.LeaveGuild, async http =>
            http.Response.StatusCode = (int)await guilds.LeaveAsync(await CallAsync(http, needsKey: false)));

        // The search reads the guilds themselves, so there is no copy for these three to keep up to date.
        foreach (var route in (string[])[Functions.IndexCount, Functions.IndexInfo, Functions.IndexMembers])
            Function(route, _ => Task.CompletedTask, needsKey: true);
    }

    private void MapOpenServices(Country country)
    {
        // This needs the key but no signed-in caller; the routes below it in this method ask for
        // neither.
        routes.MapGet(Functions.ServerTime, http =>
        {
            RequireKey(http);
            return Reply(http, new { value = backend.Clock.GetUtcNow().ToString("O") });
        });
        routes.MapGet(Protocol.Country, http => Reply(http, country.ToReply()));
        routes.MapGet(Protocol.RemoteSettings, async http =>
        {
            // Read on every request, so that an edit needs no restart.
            var file = Path.Combine(backend.Settings.DataFolder, ServerSettings.RemoteSettingsFile);
            http.Response.ContentType = "application/json";
            await http.Response.WriteAsync(File.Exists(file) ? await File.ReadAllTextAsync(file) : ServerSettings.DefaultRemoteSettings);
        });
        routes.MapGet($"{Protocol.Photos}/{{id}}", async http =>
        {
            // The id is the one that RealmService puts into a new user's photo path. Portrait gets
            // nothing but that id, so no user record is read.
            var png = Portrait.Png(Paths.CheckId(http.GetRouteValue("id") as string));
            http.Response.ContentType = "image/png";
            await http.Response.Body.WriteAsync(png);
        });
    }

    private static Task Reply(HttpContext http, object body) => http.Response.WriteAsJsonAsync(body, Protocol.Json);

    /// <summary>
    /// A body holding the JSON literal null parses to null and is refused here; malformed JSON
    /// throws a JsonException, which the Gate reports as Invalid.
    /// </summary>
    private static async Task<T> Body<T>(HttpContext http) =>
        await JsonSerializer.DeserializeAsync<T>(http.Request.Body, Protocol.Json) ?? throw Refuse.Invalid("The body is null.");

    private static async Task<string> Token(HttpContext http) => (await Body<TokenRequest>(http)).Token;

    /// <summary>
    /// Connections without an address share one key and so one count. Behind a local proxy this is
    /// the forwarded address, because that middleware runs earlier.
    /// </summary>
    private static string Sender(HttpContext http) => (http.Connection.RemoteIpAddress ?? IPAddress.None).ToString();

    /// <summary>
    /// The answer is complete before anything is written, so a failure in it still leaves the Gate
    /// free to set the status.
    /// </summary>
    private void Post(string route, Func<HttpContext, Task<object>> answer) =>
        routes.MapPost(route, async http => await Reply(http, await answer(http)));

    private void Act(string route, Func<HttpContext, Task> act) => Post(route, async http =>
    {
        await act(http);
        return Done;
    });

    private void Function(string route, Func<Call, Task> function, bool needsKey = false) =>
        Act(route, async http => await function(await CallAsync(http, needsKey)));

    /// <summary>
    /// The caller and the key are checked before the form is read, so a refused request costs no
    /// parsing. MediaType leaves out parameters: a form type with "; charset=utf-8" passes, while
    /// multipart forms and a missing type are refused.
    /// </summary>
    private async Task<Call> CallAsync(HttpContext http, bool needsKey)
    {
        var caller = Caller(http);
        if (needsKey) RequireKey(http);
        if (http.Request.GetTypedHeaders().ContentType?.MediaType != "application/x-www-form-urlencoded")
            throw Refuse.Invalid("A function takes a URL-encoded form.");
        return new Call(caller, await http.Request.ReadFormAsync());
    }

    private string Caller(HttpContext http) => Gate.CallerOf(http, backend);

    private void RequireKey(HttpContext http) => Refuse.Unless(
        Tokens.SameSecret(http.Request.Headers[Protocol.FunctionsKeyHeader].ToString(), backend.FunctionsKey),
        $"The \"{Protocol.FunctionsKeyHeader}\" header is missing or wrong.");
}
