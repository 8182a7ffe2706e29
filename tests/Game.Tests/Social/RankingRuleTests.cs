/*
 * Checks how the player's own row is merged into a top list and which picture stands for a country
 * code. Both rules are called directly on data built here, without the live game.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Social;

namespace Boltwick.Game.Tests.Social;

public sealed class RankingRuleTests
{
    /// <summary>The others' levels run down from 300.</summary>
    [Theory]
    [InlineData(0, 1, 0, 1)]
    [InlineData(199, 1, 199, 200)]
    [InlineData(200, 101, -1, 200)]
    [InlineData(200, 102, 199, 200)]
    [InlineData(200, 999, 0, 200)]
    public void ThePlayerEntersATopListThatHasRoomOrALowerLastRow(int others, int level, int place, int count)
    {
        // A full list holds 200 rows, and its last has level 101. Level 101 only ties with it and
        // stays out, giving place -1, while 102 takes over that row at index 199.
        var me = new LeaderboardItemData { UserID = "me", Level = level };
        var rows = AreaRankList.AdjustThisUserRank(Others(others), me);
        Assert.Equal((place, count), (rows.IndexOf(me), rows.Count));
    }

    [Fact]
    public void ThePlayersOldRowIsBroughtUpToDateAndMoved()
    {
        // The new data carries no guild name, so the one in the old row must survive the update.
        var rows = AreaRankList.AdjustThisUserRank(
            [.. Others(3), new() { UserID = "me", UserName = "Old", Level = 9, GuildName = "Wing Nuts" }],
            new() { UserID = "me", UserName = "New", Level = 400 });
        Assert.Equal((4, "New", 400, "Wing Nuts"), (rows.Count, rows[0].UserName, rows[0].Level, rows[0].GuildName));
    }

    [Theory]
    [InlineData("FR", typeof(Flag))]
    [InlineData("KE", typeof(CountryCodeBadge))]
    [InlineData("QQ", null)]
    [InlineData("12", null)]
    [InlineData(null, null)]
    public void ACountryShowsItsFlagOrElseItsCode(string? code, Type? picture)
    {
        // Only FR has a flag here. KE is a known code without one and falls back to its letters,
        // while unknown letters, digits and null give no picture.
        var flags = new CountryFlagConfig();
        flags.TryAddItem(CountryCode.FR, new Flag());
        Assert.Equal(picture, flags.PictureOf(code)?.GetType());
    }

    private static List<LeaderboardItemData> Others(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new LeaderboardItemData { UserID = $"u{i}", Level = 300 - i })];
}
