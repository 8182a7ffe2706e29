/*
 * Talks to a running server over bare HTTP, so that requests can be malformed, wrongly signed or
 * sent the wrong way. One test walks a table of bodies and expects a client error with a reason
 * for each, another tries tokens of several kinds against several routes, and the last covers
 * plain HTTP from other machines. Each opens its own site, and sign-up supplies the grant whose
 * tokens the first two use.
 */
using System.Net.Http.Json;
using System.Text;

namespace Boltwick.Server.Tests.Rules;

/// <summary>What our own client would never send.</summary>
public sealed class BadInputTests
{
    [Theory, OnEachStore]
    public async Task BadInputGetsAClientErrorWithAReason(Store store)
    {
        await using var site = await Site.OpenAsync(store);
        using var http = new HttpClient { BaseAddress = site.Server.Address };
        // Sign-up needs no body. Its token goes with each later request, so a refusal is about the
        // input and not about a missing sign-in.
        var grant = await ReadAsync<Grant>(await http.PostAsync(Protocol.SignUp, null));
        http.DefaultRequestHeaders.Authorization = new("Bearer", grant.AccessToken);
        // Else a body that is turned away unread can reset the connection before the answer is seen.
        http.DefaultRequestHeaders.ExpectContinue = true;
        var save = $"UsersPrivate/{grant.User.UserId}";
        // With three dollar signs only triple braces are a hole, so the JSON's own braces stay
        // literal. The value goes in as raw JSON: 1e999 arrives as a number too large for a
        // double, and text must bring its own quotes.
        string Set(string value) => $$$"""{"writes":[{"kind":"Set","path":"{{{save}}}","fields":{"a":{{{value}}} }}]}""";
        string Ask(string filter) => $$"""{"collection":"Guilds","filters":[{{filter}}],"order":[]}""";
        (string Route, string Body, int Status)[] cases =
        [
            (Protocol.Get, "", 400),
            (Protocol.Get, "null", 400),
            (Protocol.Get, """{"path":null}""", 400),
            (Protocol.Get, """{"path":"Guilds/../Server/SigningKey"}""", 400),
            (Protocol.Get, """{"path":"Guilds/g' OR '1'='1"}""", 400),
            (Protocol.Get, """{"path":"Guilds"}""", 400),
            (Protocol.Query, Ask("null"), 400),
            (Protocol.Query, Ask("""{"field":[null],"is":"EqualTo","value":1}"""), 400),
            (Protocol.Query, Ask("""{"field":["Score"],"is":"Like","value":1}"""), 400),
            (Protocol.Query, Ask("""{"field":["Score"],"is":"OneOf","value":1}"""), 400),
            (Protocol.Commit, """{"writes":[null]}""", 400),
            (Protocol.Commit, $$"""{"writes":[{"kind":"Set","path":"{{save}}"}]}""", 400),
            (Protocol.Commit, Set("""{"$time":"soon"}"""), 400),
            (Protocol.Commit, Set("""{"$time":7}"""), 400),
            (Protocol.Commit, Set("1e999"), 400),
            (Protocol.Commit, Set(""" "\ud800" """), 400),
            (Protocol.Commit, Set(new string('[', 20) + new string(']', 20)), 400),
            (Protocol.Commit, Set(new string('[', 50_000)), 400),
            (Protocol.Commit, Set($"\"{new string('x', 600_000)}\""), 413),
            (Protocol.Commit, Set($"\"{new string('x', 2_000_000)}\""), 413),
            (Protocol.Link, """{"token":"a.b.c"}""", 401),
            (Protocol.Unlink, """{"providerId":"../x"}""", 404),
            (Protocol.RealmLogIn, """{"providerId":"../x","name":"Ann","password":"secret"}""", 400),
            (Functions.LeaveGuild, "{}", 400),
            ("nowhere", "{}", 404),
        ];

        // AllAsync goes through the whole table before it reports, so one failing case does not
        // hide the others.
        await Assert.AllAsync(cases, async item =>
        {
            var reply = await http.PostAsync(item.Route, new StringContent(item.Body, Encoding.UTF8, "application/json"));
            Assert.Equal(item.Status, (int)reply.StatusCode);
            Assert.NotEmpty((await ReadAsync<Problem>(reply)).Reason);
        });
        // Many cases tried to set this document; none may have left anything behind.
        Assert.Null(await site.Seed.GetAsync(save));
    }

    [Fact]
    public async Task OnlyAGenuineAndFreshAccessTokenOpensAnything()
    {
        await using var site = await Site.OpenAsync();
        using var http = new HttpClient { BaseAddress = site.Server.Address };
        // The functions key is sent as well, so its absence cannot explain a 401 from the function
        // route.
        http.DefaultRequestHeaders.Add(Protocol.FunctionsKeyHeader, site.Server.FunctionsKey);
        var grant = await ReadAsync<Grant>(await http.PostAsync(Protocol.SignUp, null));
        // A token that the server really issued, but for a realm log-in; it must not pass for an
        // access token.
        var credential = await site.Client().Accounts.LogInAsync(Realms.Google, "Eve", "secret");
        // This alters the token only if the user id stands in it as plain text. Were the id
        // encoded, the token would remain genuine and the expected 401 would not come.
        var forged = grant.AccessToken.Replace(grant.User.UserId, "victim");
        string[] routes = [Protocol.Get, Protocol.Query, Protocol.Commit, Protocol.ListenerHub, Functions.SearchGuilds];
        site.Clock.Advance(TimeSpan.FromMinutes(59));

        // The refused tokens are tried at minute 59, while the genuine one still works. That one
        // is refused at minute 61, so its life ends between the two.
        foreach (var token in new[] { "", forged, grant.RefreshToken, credential.Token })
            await Assert.AllAsync(routes, async route => Assert.Equal(401, await StatusAsync(route, token)));
        Assert.Equal(200, await StatusAsync(Protocol.Get, grant.AccessToken));
        site.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(401, await StatusAsync(Protocol.Get, grant.AccessToken));

        // Sets a header on the shared client, so calls must follow one another. Each route gets
        // the same body, even where it expects another shape, so a 401 also shows that the token
        // is judged before the body.
        async Task<int> StatusAsync(string route, string token)
        {
            http.DefaultRequestHeaders.Authorization = new("Bearer", token);
            return (int)(await http.PostAsJsonAsync(route, new GetRequest("Guilds/g"))).StatusCode;
        }
    }

    [Fact]
    public async Task TokensDoNotTravelOverPlainHttpBetweenMachines()
    {
        await using var site = await Site.OpenAsync();
        // Names under .invalid never resolve, so the expected message has to come from the
        // client's own check and not from a connection.
        var far = site.Client(options => options with { Address = Task.FromResult(new Uri("http://boltwick.invalid")) });
        Assert.Contains("plain HTTP", (await Assert.ThrowsAsync<CloudException>(far.Accounts.SignInAnonymouslyAsync)).Message);

        using var proxy = new HttpClient { BaseAddress = site.Server.Address };
        // The request really comes from this machine; the header makes it count as forwarded from
        // another. It stays on the client, so the second sign-up carries both headers and differs
        // only in claiming HTTPS.
        proxy.DefaultRequestHeaders.Add("X-Forwarded-For", "203.0.113.7");
        Assert.Equal(403, (int)(await proxy.PostAsync(Protocol.SignUp, null)).StatusCode);
        proxy.DefaultRequestHeaders.Add("X-Forwarded-Proto", "https");
        Assert.Equal(200, (int)(await proxy.PostAsync(Protocol.SignUp, null)).StatusCode);
    }

    /// <summary>
    /// IsType also fails on null, so a reply of JSON null does not pass as a T.
    /// </summary>
    private static async Task<T> ReadAsync<T>(HttpResponseMessage reply) =>
        Assert.IsType<T>(await reply.Content.ReadFromJsonAsync<T>(Protocol.Json));
}
