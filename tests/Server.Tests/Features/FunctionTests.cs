/*
 * Calls the server's functions as real clients do, and checks both what a call changes and whom it
 * refuses. A test opens its own site, joins players or founds a guild through Club.FoundAsync,
 * posts form fields to a named function and reads the documents back. The steps build on each
 * other: a refusal early in a test is often the same call that succeeds later, once a request or a
 * membership exists. site.Seed prepares or inspects documents without acting as one of the
 * players.
 */
using System.Text.Json.Nodes;

namespace Boltwick.Server.Tests.Features;

public sealed class FunctionTests
{
    [Theory, OnEachStore]
    public async Task LeavingPassesOnTheLeadAndTheLastOneClosesTheGuild(Store store)
    {
        // The three kinds of leaving are told apart by status: 200 for a plain exit, 201 when the
        // lead passes on, 202 when the last member closes the guild.
        await using var site = await Site.OpenAsync(store);
        var (leader, member, veteran) = await Club.FoundAsync(site);
        // The veteran holds the club's stranger seat and is not a member yet, so leaving a guild
        // one is not in also answers 200.
        Assert.Equal(200, await Club.LeaveAsync(veteran));
        // Level 50 against the member's 10 makes the veteran the heir, although the member joined
        // earlier.
        await Club.AdmitAsync(veteran, veteran, level: 50);
        await member[$"{Club.Messages}/m"].SetAsync(Sample.Message(member.Id));
        // A member may not make somebody else leave by sending that player's ID.
        await Denied(member.CallAsync(Functions.LeaveGuild, ("guildID", Club.Id), ("userID", leader.Id)));

        Assert.Equal(201, await Club.LeaveAsync(leader));
        var guild = await member.ReadAsync(Club.Guild);
        Assert.True(guild.Map("Members").Map(veteran.Id).Flag("IsLeader"));
        // With the leader gone, the score is 10 for the member plus 50 for the veteran.
        Assert.Equal((2, 60), (guild.Integer("MemberAmount"), guild.Integer("Score")));

        Assert.Equal(200, await Club.LeaveAsync(member));
        Assert.Equal(202, await Club.LeaveAsync(veteran));
        // Closing takes the messages along with the guild document. The message written above
        // gives the second check something to find if they were left behind.
        Assert.Null(await site.Seed.GetAsync(Club.Guild));
        Assert.Empty(await site.Seed.ListAsync<Fields>(Club.Messages));
    }

    [Fact]
    public async Task TheScoreIsTheSumOfTheMembersOwnLevels()
    {
        await using var site = await Site.OpenAsync();
        var (leader, member, stranger) = await Club.FoundAsync(site);
        (string, string?)[] Form(Player player, string level) => [("guildID", Club.Id), ("userID", player.Id), ("level", level)];

        // Only this call counts. The member's level goes from 10 to 32, and with the leader's 10
        // the score ends at 42.
        await member.CallAsync(Functions.GuildScore, Form(member, "32"));
        // CallAsync sends the functions key and PostAsync does not, so the form is refused
        // although the member names themself. Had it counted, the score would be 43.
        await Denied(member.Cloud.Web.PostAsync(Functions.GuildScore, Form(member, "33")));
        await Denied(member.CallAsync(Functions.GuildScore, Form(leader, "1")));
        await Denied(stranger.CallAsync(Functions.GuildScore, Form(stranger, "1")));
        await Invalid(member.CallAsync(Functions.GuildScore, Form(member, "-5")));

        Assert.Equal(42, (await stranger.ReadAsync(Club.Guild)).Integer("Score"));
    }

    [Fact]
    public async Task AGuildMateGivesOneLifeForEachRequestAndTheAskerCanOnlyTakeIt()
    {
        await using var site = await Site.OpenAsync();
        var (asker, giver, stranger) = await Club.FoundAsync(site);
        var gifts = asker.Relation("FreeLives");
        // The caller and the giver named in the data can differ: posingAs puts another player's ID
        // on the gift while the call still comes from the first one.
        Task Give(Player from, Player? posingAs = null) =>
            from.CallAsync(Functions.GiveLife, ("userID", asker.Id), ("data", Sample.Giver((posingAs ?? from).Id).Json()));

        // No request for a life has been posted yet, so there is nothing to answer.
        await Denied(Give(giver));
        await asker[$"{Club.Messages}/first"].SetAsync(Sample.Message(asker.Id, Sample.LifeRequest));
        // With a request open, the asker, an outsider and an outsider posing as the giver are
        // still turned away.
        await Denied(Give(asker));
        await Denied(Give(stranger));
        await Denied(Give(stranger, posingAs: giver));
        await Give(giver);
        // The same giver cannot answer the same request twice.
        await Denied(Give(giver));
        // A new request document allows one more gift from the same giver, which makes two gifts
        // in all.
        await asker[$"{Club.Messages}/first"].DeleteAsync();
        await asker[$"{Club.Messages}/second"].SetAsync(Sample.Message(asker.Id, Sample.LifeRequest));
        await Give(giver);

        var ids = (await asker.ReadAsync(gifts)).Map("FreeLivesMap").Keys.ToList();
        // The asker may remove entries from the map but not add one, even in a giver's name.
        await Denied(asker.EditAsync(gifts, stored => stored.Map("FreeLivesMap")["mine"] = Sample.Giver(giver.Id)));
        await asker[gifts].RemoveFieldAsync("FreeLivesMap", ids[0]);
        // Taking the first gift leaves exactly the second, so the two gifts were stored under
        // separate keys.
        Assert.Equal([ids[1]], (await asker.ReadAsync(gifts)).Map("FreeLivesMap").Keys);
    }

    [Fact]
    public async Task OnlyALeaderAnnouncesAnAcceptanceAndOnlyItsAddresseeClearsIt()
    {
        await using var site = await Site.OpenAsync();
        var (leader, member, stranger) = await Club.FoundAsync(site);
        // The name and badge sent here differ on purpose from those of the guild, which are Wing
        // Nuts and 3.
        Task Announce(Player from, Player to) => from.CallAsync(
            Functions.AcceptNotice, ("userID", to.Id), ("guildID", Club.Id), ("guildName", "Bolt Barons"), ("guildBadge", "9"));

        // A plain member may not announce, and a leader may not announce to somebody outside the
        // guild.
        await Denied(Announce(member, leader));
        await Denied(Announce(leader, stranger));
        // Without the guild's name and badge the form is incomplete, which is Invalid and not
        // Denied.
        await Invalid(leader.CallAsync(Functions.AcceptNotice, ("userID", member.Id), ("guildID", Club.Id)));
        await Announce(leader, member);
        await Denied(leader.CallAsync(Functions.ClearNotice, ("userID", member.Id)));
        // The notice carries the guild document's own name and badge, not the Bolt Barons and 9
        // from the form.
        Assert.Equal(
            """{"GuildID":"g","GuildName":"Wing Nuts","GuildBadge":3}""",
            (await member.ReadAsync(member.Notice)).Map("GuildRequestAcceptance").Json());

        await member.CallAsync(Functions.ClearNotice, ("userID", member.Id));
        // Clearing removes the acceptance but keeps the document, with its UserID.
        Assert.Equal(["UserID"], (await member.ReadAsync(member.Notice)).Keys);
    }

    [Fact]
    public async Task NobodyEntersAnothersFriendListUnasked()
    {
        await using var site = await Site.OpenAsync();
        var (ann, ben, eve) = (await site.JoinAsync(), await site.JoinAsync(), await site.JoinAsync());

        // Eve tries to plant a request from Ann in her own inbox, which she could then accept to
        // get into Ann's list.
        await Denied(eve.CallAsync(Functions.FriendRequest, ("recipientID", eve.Id), ("data", Sample.FriendCard(ann.Id).Json())));
        await Denied(eve.CallAsync(Functions.AddFriend, ("userID", ann.Id), ("friendID", eve.Id)));
        await ann.CallAsync(Functions.FriendRequest, ("recipientID", ben.Id), ("data", Sample.FriendCard(ann.Id).Json()));
        // Ann sent the request, so she cannot also accept it for Ben. In AddFriend, userID is the
        // one who asked and friendID the one who accepts.
        await Denied(ann.CallAsync(Functions.AddFriend, ("userID", ben.Id), ("friendID", ann.Id)));
        await ben.CallAsync(Functions.AddFriend, ("userID", ann.Id), ("friendID", ben.Id));
        await Denied(eve.CallAsync(Functions.RemoveFriend, ("userID", ann.Id), ("friendID", ben.Id)));
        Assert.Equal([ben.Id], await FriendsOfAsync(ann));

        // Ben may take himself out of Ann's list, while Eve, who is neither of the two, was
        // refused the same call.
        await ben.CallAsync(Functions.RemoveFriend, ("userID", ann.Id), ("friendID", ben.Id));
        Assert.Empty(await FriendsOfAsync(ann));
    }

    [Fact]
    public async Task TheImportFindsFriendsByTheirLinksAndNotByWhatAProfileClaims()
    {
        await using var site = await Site.OpenAsync();
        var (ann, ben, eve) = (await site.JoinAsync(), await site.JoinAsync(), await site.JoinAsync());
        var annsLogin = await ann.Cloud.Accounts.LogInAsync(Realms.Facebook, "Ann", "secret");
        var bensLogin = await site.Seed.LoginAsync(ben.Id, Realms.Facebook, "Ben", "secret");
        await ann.Cloud.Accounts.LinkAsync(annsLogin);
        await ann.Cloud.Accounts.BefriendAsync(annsLogin, "ben");
        // Eve claims Ben's Facebook ID in her profile. An import that trusted profiles would
        // befriend Ann with Eve.
        await eve[eve.Profile].SetAsync(Sample.Profile(eve.Id).With(("FacebookUserID", bensLogin.UserId)));
        // Assert.Single also proves that the provider reports one friend. The unknown "nobody"
        // must be passed over without failing the import.
        var list = $"""["{Assert.Single(await ann.Cloud.Accounts.GetFriendsAsync(annsLogin)).UserId}", "nobody"]""";

        // An import may only be made for oneself. Eve's own empty list is accepted and adds
        // nobody.
        await Denied(eve.CallAsync(Functions.AddFriend, ("userID", ann.Id), ("fbFriendsList", list)));
        await eve.CallAsync(Functions.AddFriend, ("userID", eve.Id), ("fbFriendsList", "[]"));
        await ann.CallAsync(Functions.AddFriend, ("userID", ann.Id), ("fbFriendsList", list));

        // One import by Ann enters the friendship on both sides.
        Assert.Equal([ben.Id], await FriendsOfAsync(ann));
        Assert.Equal([ann.Id], await FriendsOfAsync(ben));
        Assert.Empty(await FriendsOfAsync(eve));
    }

    [Theory, OnEachStore]
    public async Task TheSearchMatchesLiteralSubstringsInAnyCase(Store store)
    {
        await using var site = await Site.OpenAsync(store);
        var ann = await site.JoinAsync();
        string[] names = ["Wing Nuts", "Nuts & nuts", "100% Größe", "Bolts"];
        await site.Seed.SetAsync(names.Select((name, i) => ($"Guilds/g{i}", (object)Sample.Guild("u", name))));
        async Task<JsonArray> Search(string text) =>
            Assert.IsType<JsonArray>(
                JsonNode.Parse((await ann.CallAsync(Functions.SearchGuilds, ("guildName", text))).Body)?["result"]);

        // "g n" matches across the space in Wing Nuts, and "% grÖ" needs a literal percent sign
        // and case folding beyond ASCII. "B%s" would find Bolts if the percent sign were a
        // wildcard, and the quote must stay plain text in a query. Sorting the IDs keeps the check
        // independent of the order of hits.
        foreach (var (text, hits) in new[] { ("NUT", "g0 g1"), ("g n", "g0"), ("% grÖ", "g2"), ("B%s", ""), ("' OR 1", "") })
            Assert.Equal(hits, string.Join(' ', (await Search(text)).Select(hit => $"{hit?["_id"]}").Order()));
        // Numbers such as the badge and the member count are sent as strings in a hit.
        Assert.Equal(
            """{"guildID":"g3","guildName":"Bolts","countryCode":"DE","guildBadge":"3","openType":"0","membersCount":"1"}""",
            (await Search("olt"))[0]?["_source"]?.ToJsonString());
        foreach (var index in new[] { Functions.IndexCount, Functions.IndexInfo, Functions.IndexMembers })
            Assert.Equal(200, (await ann.CallAsync(index, ("guildID", "g3"))).Status);
    }

    [Fact]
    public async Task AMemberHasMessagesOlderThanFiveDaysDeleted()
    {
        await using var site = await Site.OpenAsync();
        var (_, member, stranger) = await Club.FoundAsync(site);
        // The ages run from 4.9 days for m0 through 5.9 for m1 up to 253.9 for m249, so only m0 is
        // within five days.
        await site.Seed.SetAsync(
            Enumerable.Range(0, 250).Select(i => ($"{Club.Messages}/m{i}", (object)Sample.Message("u", daysAgo: 4.9 + i))));

        await Denied(stranger.CallAsync(Functions.DeleteOldMessages, ("guildId", Club.Id)));
        await member.CallAsync(Functions.DeleteOldMessages, ("guildId", Club.Id));

        Assert.Equal("m0", Assert.Single(await member.In(Club.Messages).GetAsync()).Id);
    }

    [Fact]
    public async Task TimeCountrySettingsAndPhotosNeedNoAccount()
    {
        await using var site = await Site.OpenAsync(adjust: settings => settings.CountryCode = "es");
        var client = site.Client();
        var web = client.Web;
        // No settings file exists yet, so these are the server's defaults.
        Assert.Equal(["OfferIapPack", "ShowBuy1Get2Pack"], (await web.GetRemoteSettingsAsync()).Keys);
        // The file is written while the server runs and is in force at the next request, without a
        // restart.
        await File.WriteAllTextAsync(
            Path.Combine(site.Settings.DataFolder, ServerSettings.RemoteSettingsFile), """{"a":"x","b":[1]}""");
        // Logging in at the provider only yields a credential with a photo address; the client is
        // never signed in.
        var photo = (await client.Accounts.LogInAsync(Realms.Google, "Ann", "secret")).User.PhotoUrl;

        // A value that is not a string arrives as its JSON text, so the array becomes "[1]".
        Assert.Equal(new() { ["a"] = "x", ["b"] = "[1]" }, await web.GetRemoteSettingsAsync());
        Assert.Equal(Site.Start, (DateTimeOffset?)JsonNode.Parse((await web.GetServerTimeAsync()).Body)?["value"]);
        Assert.Equal("ES", (string?)JsonNode.Parse((await web.GetCountryAsync()).Body)?["geoplugin_countryCode"]);
        // A PNG file begins with one byte that is not text, followed by the letters PNG, hence the
        // range from 1 to 4.
        Assert.Equal("PNG"u8.ToArray(), (await web.DownloadPhotoAsync(photo))[1..4]);
        // A local file, another port and another host are all refused as sources of a photo.
        foreach (var elsewhere in new[] { "file:///etc/passwd", "http://127.0.0.1:1/x", "//boltwick.invalid/x" })
            await Denied(web.DownloadPhotoAsync(elsewhere));
        // These calls need no account, but they do need the right functions key.
        await Denied(site.Client(options => options with { FunctionsKey = "wrong" }).Web.GetServerTimeAsync());
    }

    [Fact]
    public async Task AServerNamedNoKeyMakesOneThatOnlyItsOwnerReadsAndKeepsIt()
    {
        var folder = Directory.CreateTempSubdirectory("boltwick-key-").FullName;
        try
        {
            string made;
            // The block stops the first server before the second starts on the same folder. Both
            // get fresh settings, so the key can only carry over through the folder.
            await using (var first = await GameServer.StartAsync(new ServerSettings { DataFolder = folder, FlushWrites = false }))
                made = first.FunctionsKey;
            await using var again = await GameServer.StartAsync(new ServerSettings { DataFolder = folder, FlushWrites = false });

            Assert.Matches("^[0-9a-f]{32}$", made);
            Assert.Equal(made, again.FunctionsKey);
            // File.GetUnixFileMode is not supported on Windows.
            if (!OperatingSystem.IsWindows())
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite,
                    File.GetUnixFileMode(Path.Combine(folder, "functions-key")));
            }
        }
        finally
        {
            // The second server is disposed on leaving the try block, before this runs, so the
            // folder is no longer in use when it is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Friends are the keys of RelationMap, read with the player's own rights.
    /// </summary>
    private static async Task<string[]> FriendsOfAsync(Player player) =>
        [.. (await player.ReadAsync(player.Relation("Friends"))).Map("RelationMap").Keys];
}
