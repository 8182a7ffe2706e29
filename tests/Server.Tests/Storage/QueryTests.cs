/*
 * Seeds rows from fixed random seeds and runs the queries through a signed-in client on either
 * store. Expected lists come from LINQ, whose sorting is stable, and the row ids are zero-padded;
 * rows that tie must therefore come back in ascending id order, also under a descending sort. The
 * last test covers the ranked lists that the server derives from profiles and guilds, and checks
 * them after each change.
 */
namespace Boltwick.Server.Tests.Storage;

/// <summary>
/// Each of the game's queries, against what plain LINQ makes of the same rows. One that no index serves would be refused.
/// </summary>
public sealed class QueryTests
{
    private static readonly DateTime Now = Site.Start;

    [Theory, OnEachStore]
    public async Task Profiles(Store store)
    {
        await using var site = await Site.OpenAsync(store);
        var random = new Random(1);
        // Next excludes its upper bound: levels run from 1 to 39 and floors from -2 to 5. Times
        // fall on whole hours, so 300 rows over 50 hours are bound to produce ties.
        var rows = Enumerable.Range(0, 300).Select(i => (
            Id: $"u{i:000}", Level: random.Next(1, 40), Seen: Now.AddHours(random.Next(-40, 10)),
            Race: $"week-{random.Next(3)}", Floor: random.Next(-2, 6))).ToList();
        var documents = rows.Select(row => ($"UsersGeneral/{row.Id}", (object)Sample.Profile(row.Id, row.Level).With(
            ("PlayerID", $"p{row.Id}"), ("LastTimeUpdate", row.Seen),
            ("CloudChasersProgressData",
                Sample.Of(("TimeID", row.Race), ("Floor", row.Floor), ("LastProgressDateTime", row.Seen))))));
        // This profile has no level and was seen one tick before Now, later than any row that
        // passes the time filter. If a missing level counted as high enough, it would head the
        // first result.
        await site.Seed.SetAsync(
            documents.Append(("UsersGeneral/noLevel", Sample.Of(("UserID", "x"), ("LastTimeUpdate", Now.AddTicks(-1))))));
        var profiles = (await site.JoinAsync()).In("UsersGeneral");
        // Picks a player who meets the filters of both queries that leave "me" out, so forgetting
        // the exclusion can show.
        var me = rows.Where(row => row is { Level: >= 30, Race: "week-1" } && row.Seen < Now).MaxBy(row => row.Seen).Id;
        var others = profiles.Where("UserID", Is.NotEqualTo, me);

        Assert.Equal(
            rows.Where(row => row.Id != me && row.Level >= 30 && row.Seen < Now).OrderByDescending(row => row.Seen)
                .Take(29).Select(row => row.Id),
            await IdsAsync(others.Where("Level", Is.AtLeast, 30).Where("LastTimeUpdate", Is.LessThan, Now)
                .OrderByDescending("LastTimeUpdate").Limit(29)));
        Assert.Equal(
            rows.Where(row => row.Level is >= 7 and <= 9).Select(row => row.Id),
            await IdsAsync(profiles.Where("Level", Is.AtLeast, 7).Where("Level", Is.AtMost, 9).Limit(100)));
        Assert.Equal(["u017"], await IdsAsync(profiles.Where("PlayerID", Is.EqualTo, "pu017")));
        // "pu01" is only the beginning of stored ids such as "pu017"; equality must not match a
        // prefix.
        Assert.Empty(await IdsAsync(profiles.Where("PlayerID", Is.EqualTo, "pu01")));
        Assert.Equal(
            rows.Where(row => row.Id != me && row.Race == "week-1").OrderByDescending(row => row.Floor).ThenBy(row => row.Seen)
                .Take(10).Select(row => row.Id),
            await IdsAsync(others.Where("CloudChasersProgressData.TimeID", Is.EqualTo, "week-1")
                .OrderByDescending("CloudChasersProgressData.Floor")
                .OrderBy("CloudChasersProgressData.LastProgressDateTime").Limit(10)));
        // No index serves a search by name, so it is refused rather than answered by a slow scan.
        await Invalid(profiles.Where("UserName", Is.EqualTo, "Ann").GetAsync());
    }

    [Theory, OnEachStore]
    public async Task Guilds(Store store)
    {
        await using var site = await Site.OpenAsync(store);
        var random = new Random(2);
        // The empty text and null are separate countries here, and each must find only its own
        // rows.
        string?[] countries = ["DE", "ES", "", null];
        var rows = Enumerable.Range(0, 120).Select(i => (
            Id: $"g{i:000}", Country: countries[random.Next(4)], Status: random.Next(3), Size: random.Next(1, 20),
            Seen: Now.AddHours(-random.Next(48)))).ToList();
        await site.Seed.SetAsync(rows.Select(row => ($"Guilds/{row.Id}", (object)Sample.Guild("u").With(
            ("CountryCode", row.Country), ("ActiveStatus", row.Status), ("MemberAmount", row.Size),
            ("LastTimeUpdate", row.Seen)))));
        var guilds = (await site.JoinAsync()).In("Guilds");

        foreach (var country in countries)
        {
            foreach (var comparison in new[] { Is.EqualTo, Is.NotEqualTo })
            {
                // Reads from left to right: whether the countries match must equal whether a match
                // is wanted. For "DE" with NotEqualTo, a DE row gives true == false and drops out,
                // while a null row stays in, unlike with SQL's plain inequality.
                Assert.Equal(
                    rows.Where(row => row.Country == country == (comparison == Is.EqualTo)).OrderBy(row => row.Status)
                        .Take(25).Select(row => row.Id),
                    await IdsAsync(guilds.Where("CountryCode", comparison, country).OrderBy("ActiveStatus").Limit(25)));
            }
        }
        // The bound is strict, so a guild seen exactly 24 hours ago is left out. No order is asked
        // for, and the rows must still come by id.
        Assert.Equal(
            rows.Where(row => row.Size >= 10 && row.Seen > Now.AddDays(-1)).Select(row => row.Id),
            await IdsAsync(
                guilds.Where("MemberAmount", Is.AtLeast, 10).Where("LastTimeUpdate", Is.GreaterThan, Now.AddDays(-1))));
        // Here any twenty of the small guilds will do. Intersect drops repeats, so a count of 20
        // means twenty different, fitting ids.
        var small = await IdsAsync(guilds.Where("MemberAmount", Is.LessThan, 10).Limit(20));
        Assert.Equal(20, small.Intersect(rows.Where(row => row.Size < 10).Select(row => row.Id)).Count());
    }

    [Theory, OnEachStore]
    public async Task Messages(Store store)
    {
        await using var site = await Site.OpenAsync(store);
        var (_, member, _) = await Club.FoundAsync(site);
        // Message i is i/10 days old, so a higher id is an older message, up to 7.9 days.
        var rows =
            Enumerable.Range(0, 80).Select(i => (Id: $"m{i:00}", Kind: i % 3, Author: $"u{i % 7}", Age: i / 10.0)).ToList();
        // A second guild gets messages with the same ids, so a query that strayed beyond its own
        // feed would return extra rows.
        foreach (var feed in new[] { Club.Messages, "Guilds/g2/GuildMessages" })
            await site.Seed.SetAsync(
                rows.Select(row => ($"{feed}/{row.Id}", (object)Sample.Message(row.Author, row.Kind, row.Age))));
        var messages = member.In(Club.Messages);
        var recent = messages.Where("CreatedTime", Is.GreaterThan, Now.AddDays(-5));

        // Author u3 with kind 1 needs i % 7 = 3 and i % 3 = 1, which gives m10, m31, m52 and m73.
        Assert.Equal(
            rows.Where(row => row is { Author: "u3", Kind: 1 }).Select(row => row.Id),
            await IdsAsync(messages.Where("OwnerID", Is.EqualTo, "u3").Where("MessageType", Is.EqualTo, 1)));
        // The expected side needs no age filter: the thirtieth message of kinds 0 and 1 is m43,
        // 4.3 days old and so within the five days.
        Assert.Equal(
            rows.Where(row => row.Kind < 2).Take(30).Select(row => row.Id),
            await IdsAsync(recent.Where("MessageType", Is.OneOf, new[] { 0, 1 }).OrderByDescending("CreatedTime").Limit(30)));
        // Both ends are open: m00 is from Now itself and m50 is exactly five days old, so m49 to
        // m01 remain, oldest first.
        Assert.Equal(
            rows.Where(row => row.Age is > 0 and < 5).Reverse().Select(row => row.Id),
            await IdsAsync(recent.Where("CreatedTime", Is.LessThan, Now).OrderBy("CreatedTime")));
    }

    [Theory, OnEachStore]
    public async Task TopListsHoldTheBestTwoHundredAndFollowEveryWrite(Store store)
    {
        await using var site = await Site.OpenAsync(store);
        var ann = await site.JoinAsync();
        Assert.False((await ann["Leaderboard/Global"].GetAsync()).Exists);
        await site.Seed.SetAsync(
            Enumerable.Range(1, 250).Select(i => ($"UsersGeneral/u{i}", (object)Sample.Profile($"u{i}", i))));
        // Levels equal the numbers in the ids, so the best two hundred of 250 run from u250 down
        // to u51.
        Assert.Equal(Enumerable.Range(51, 200).Reverse().Select(i => $"u{i}"), await RankedAsync("Leaderboard/Global"));

        await ann[ann.Profile].SetAsync(Sample.Profile(ann.Id, 300).With(("CountryCode", "ES")));
        Assert.Equal(ann.Id, (await RankedAsync("Leaderboard/Global"))[0]);
        Assert.Equal([ann.Id], await RankedAsync("Leaderboard/ES"));

        // The sample's country is DE, so this one write takes Ann out of the ES list and, at level
        // 1, out of the global top as well.
        await ann[ann.Profile].SetAsync(Sample.Profile(ann.Id, 1));
        Assert.DoesNotContain(ann.Id, await RankedAsync("Leaderboard/Global"));
        Assert.Empty(await RankedAsync("Leaderboard/ES"));

        await site.Seed.SetAsync([("Guilds/low", Sample.Guild("u1")), ("Guilds/high", Sample.Guild("u2").With(("Score", 99)))]);
        Assert.Equal(["high", "low"], await RankedAsync("GuildRank/DE", "TopGuilds", "GuildID"));

        // A list that is absent counts as empty, and the order is kept, so the callers check the
        // ranking as well as who is in it.
        async Task<List<string?>> RankedAsync(string path, string list = "TopUsers", string id = "UserID") =>
            [.. ((await ann.ReadAsync(path)).Get(list) as List<object?> ?? []).OfType<Fields>().Select(entry => entry.Text(id))];
    }

    /// <summary>
    /// Keeps the order in which the query returned its documents, so comparing the ids checks the
    /// sorting too.
    /// </summary>
    private static async Task<List<string>> IdsAsync(Query query) => [.. (await query.GetAsync()).Select(found => found.Id)];
}
