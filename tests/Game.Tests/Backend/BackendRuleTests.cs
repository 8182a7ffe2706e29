/*
 * Checks how active a guild counts, how long its points are kept and summed, which country replies
 * are accepted and which photos are cached. The guild tests build a GuildData whose founding lies
 * a given number of days before Start. Two of them advance Clock by whole days, so that the points
 * land on different days.
 */
using Boltwick.Game.Backend;
using SkiaSharp;

namespace Boltwick.Game.Tests.Backend;

public sealed class BackendRuleTests : LiveGame
{
    /// <param name="points">By day since the founding; a day with none has no entry.</param>
    [Theory]
    [InlineData(0, 1.5, new int[0], GuildActiveStatus.Low)]
    [InlineData(2, 1.5, new int[0], GuildActiveStatus.High)]
    [InlineData(2, 4.5, new[] { 5, 5, 5, 5 }, GuildActiveStatus.High)]
    [InlineData(2, 4.5, new[] { 6, 0, 0, 6 }, GuildActiveStatus.Medium)]
    [InlineData(2, 4.5, new[] { 5, 3, 2, 1, 50 }, GuildActiveStatus.Low)]
    [InlineData(3, 7.3, new[] { 0, 90, 0, 0, 0, 4, 6, 90 }, GuildActiveStatus.Medium)]
    [InlineData(3, 30, new int[0], GuildActiveStatus.High)]
    public void ActivityIsJudgedByTheLastFinishedDays(int members, double age, int[] points, GuildActiveStatus expected)
    {
        var guild = Guild(members, age);
        foreach (var (day, sum) in points.Index().Where(day => day.Item > 0))
            guild.ActivePointMap[$"{day}"] = new() { MembersPoints = { ["m0"] = sum } };

        Assert.Equal(expected, GuildPoints.GetGuildActiveStatus(guild));
    }

    [Fact]
    public void TenDaysOfActivityAndFifteenOfBattleAreKept()
    {
        var guild = Guild(members: 1, age: 0);
        for (var day = 0; day <= 16; day++)
        {
            GuildPoints.ContributeActivePointForGuild(guild, "m0", 1);
            GuildPoints.ContributeDailyBattlePoint(guild, "m0", 1);
            Clock.Advance(TimeSpan.FromDays(1));
        }

        // The last points fall on day 16, so ten days leave 7 to 16 and fifteen leave 2 to 16.
        // Activity is keyed by the day's number, battle points by a UTC timestamp whose text sorts
        // in order of time.
        Assert.Equal(Enumerable.Range(7, 10), guild.ActivePointMap.Keys.Select(int.Parse).Order());
        Assert.Equal(("2025-03-07T00:00:00.0000000Z", 15),
            (guild.DailyBattleContributeMap.Keys.Min(), guild.DailyBattleContributeMap.Count));
    }

    [Fact]
    public void ABattlesLastDayCountsForTheMembersButNotForTheGuild()
    {
        var guild = Guild(members: 2, age: 0);
        foreach (var points in new[] { 1, 20, 300, 4000 })
        {
            GuildPoints.ContributeDailyBattlePoint(guild, "m0", points);
            Clock.Advance(TimeSpan.FromDays(1));
        }
        var (start, end) = (Start.Date.AddDays(1), Start.Date.AddDays(2));

        // The guild's sum leaves out the end day and takes only 20, while a member's includes it:
        // 20 + 300 = 320. The member without points is still listed, with 0.
        Assert.Equal(20, guild.GetBattlePoint(start, end));
        Assert.Equal([320, 0], guild.GetMemberBattleRank(start, end).Select(member => member.point));
    }

    /// <summary>
    /// Assert.Throws wants exactly FormatException, so a JSON parser's own exception for the HTML
    /// reply would not pass.
    /// </summary>
    [Theory]
    [InlineData("""{"geoplugin_countryCode":"../UsersPrivate"}""")]
    [InlineData("""{"geoplugin_countryCode":"Ü1"}""")]
    [InlineData("""{"geoplugin_status":404}""")]
    [InlineData("<html>")]
    [InlineData("")]
    public void OnlyTwoLettersAreACountry(string reply) => Assert.Throws<FormatException>(() => GeoLocation.CountryIn(reply));

    [Fact]
    public void ThePhotoCacheDropsItsOldestAndNoHugePictureIsTaken()
    {
        var cache = new FirestoreCache(maxCachedAvatarCapacity: 2);
        string[] addresses = ["a", "b", "c", "d"];
        foreach (var address in addresses)
            cache.StoreSpriteAvatar(address, Assert.IsType<AvatarPhoto>(AvatarPhoto.Decode(Png(64))));

        Assert.Equal(["c", "d"], addresses.Where(address => cache.TryGetCachedSprite(address, out _)));
        // The picture is only one pixel high, so its width alone is enough for it to be refused.
        Assert.Null(AvatarPhoto.Decode(Png(5000)));
        Assert.Null(AvatarPhoto.Decode([1, 2, 3]));
    }

    private static byte[] Png(int width)
    {
        using var bitmap = new SKBitmap(width, 1);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    private static GuildData Guild(int members, double age) => new()
    {
        CreatedTime = Start.AddDays(-age),
        Members = Enumerable.Range(0, members).ToDictionary(i => $"m{i}", _ => new GuildMemberData()),
    };
}
