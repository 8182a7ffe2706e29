/*
 * Checks the leaderboard's rankings of players, countries, guilds and friends, along with its
 * scrolling, its offline behaviour and its retries. Tests seed the server, call Open to reach the
 * tab, then tap the filters and compare rows. Levels reads the area list, which serves both the
 * Players and the Country view, while guilds and friends have lists of their own. The player's own
 * level of 12 is chosen against the seeded levels, so that the own row's place is known in
 * advance.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Home;
using Boltwick.Game.Social;
using static Boltwick.Playtest.Tests.Backend.Live;

namespace Boltwick.Playtest.Tests.Social;

public sealed class LeaderboardTests
{
    private const int Level = 12;

    [Fact]
    public void EachRankingIsInOrder() => Scenario.AtHome(Level, game =>
    {
        // Gives levels 5, 11, 17 and 23 with countries US, FR, US and FR. The own 12 falls between
        // 11 and 17, and the country view keeps only 17, 12 and 5.
        game.Server.SeedPlayers(4,
            edit: (player, i) => (player.Level, player.CountryCode) = (5 + 6 * i, i % 2 == 0 ? "US" : "FR"));
        Open(game);
        Assert.Equal([23, 17, Level, 11, 5], Levels(game));
        game.Tap("Country");
        game.Frame();
        Assert.Equal([17, Level, 5], Levels(game));

        var scores = game.Server.SeedGuilds(3).Select(guild => guild.Data.Score).OrderDescending();
        game.Tap("Guilds");
        game.Frame();
        Assert.Equal(scores, game.Find<GuildRankList>().Entries.Select(guild => guild.Score));

        game.Tap("Friends");
        game.Until(() => game.CanTap("ConnectWithFacebook"));
        // The first tap found no connected account. Once friends are seeded, the tab has to be
        // tapped again to show them.
        game.SeedFriends(3);
        game.Tap("Friends");
        game.Frame();
        var friends = game.Find<FriendsRankTab>().Entries.Select(row => row.Level).ToList();
        // Three friends and the player's own row.
        Assert.Equal(4, friends.Count);
        Assert.Equal(friends.OrderDescending(), friends);
    });

    [Theory]
    [InlineData("en", "United States", "My country")]
    [InlineData("de", "Vereinigte Staaten", "Mein Land")]
    [InlineData("es", "Estados Unidos", "Mi país")]
    public void TheCountryTabNamesTheCountryInThePlayersLanguage(string language, string country, string unknown) =>
        Scenario.AtHome(new GameOptions { Level = Level, Language = language }, game =>
        {
            Open(game);
            Assert.True(game.Sees(country));
            // Catches a fallback to the English name, which the line above would miss if both were
            // shown.
            Assert.False(language != "en" && game.Sees("United States"));

            // A code that the game has no name for keeps the server's; none at all is the player's own country.
            Assert.Equal(["Zedland", "ZZ", unknown], [CountryNames.Of("zz", "Zedland"), CountryNames.Of("ZZ", null),
                CountryNames.Of("", "Your country")]);
        });

    [Fact]
    public void ALongListPinsTheOwnRowAndJumpsToItsEnds() => Scenario.AtHome(Level, game =>
    {
        // Twenty players stand above the own level 12 and twenty below, so the own row is number
        // 20 of rows 0 to 40.
        game.Server.SeedPlayers(40, edit: (player, i) => player.Level = i < 20 ? 50 : 2);
        Open(game);
        var list = game.Find<RecyclingList<LeaderboardItemData>>();
        var tooltip = Assert.IsType<ViewUserProfileTooltip>(game.Find<AreaRankList>().Node.Find<ViewUserProfileTooltip>());
        // Tapping the same row again closes the tooltip, and tapping another row opens it there.
        // It ends open on row 0, which the jump below relies on.
        foreach (var (row, isOpen) in new[] { (1, true), (1, false), (1, true), (0, true) })
        {
            game.Tap($"Cell {row}/LeaderboardItemCellView");
            Assert.Same(isOpen ? list.CellAt<RankRow>(row) : null, tooltip.CurrentContext);
        }

        game.Tap("JumpToLocalUser");
        game.Wait(1);
        Assert.True(list.CellAt<RankRow>(20)?.IsOwn);
        // The jump has closed the tooltip, and its button is gone while the own row is in view.
        Assert.False(tooltip.Active || game.CanTap("JumpToLocalUser"));

        game.Tap("ScrollToBottom");
        game.Wait(1);
        Assert.NotNull(list.CellAt<RankRow>(40));
        // At the end there is nothing further down to jump to, and the own row is out of view
        // again, so the two buttons have swapped.
        Assert.Equal((false, true), (game.CanTap("ScrollToBottom"), game.CanTap("JumpToLocalUser")));
        game.Tap("ScrollToTop");
        game.Wait(1);
        Assert.Equal(0, list.Offset);
    });

    [Fact]
    public void AListWaitsForTheNetworkAndKeepsItsRowsWithoutIt() => Scenario.AtHome(Level, game =>
    {
        game.Online = false;
        Open(game);
        Assert.True(game.Sees(Strings.Leaderboard.Offline));
        game.Online = true;
        // Nothing is tapped here: the list has to load by itself once the network is back.
        game.Until(() => game.Sees(Me.UserName));

        game.Online = false;
        // Tapping the tab again while offline must neither clear the loaded rows nor bring back
        // the offline notice.
        game.Tap("Players");
        Assert.False(game.Sees(Strings.Leaderboard.Offline));
        Assert.Equal([Level], Levels(game));
    });

    [Fact]
    public void AFailedReadLeavesNoOldRowsAndCanBeTriedAgain() => Scenario.AtHome(Level, game =>
    {
        var guild = game.Server.SeedGuild();
        Open(game);
        game.Tap("Guilds");
        game.Tap("Country");
        game.Until(() => game.Sees(guild.Data.GuildName));

        // Without a country code the country's read fails, although the network is up.
        Me.CountryCode = null;
        game.Tap("Country");
        game.Until(() => game.Sees(Strings.Leaderboard.Failed));
        // The guild from the earlier read must not stay listed beneath the error.
        Assert.Empty(game.Find<GuildRankList>().Entries);

        // The code has to be valid again before the retry, and taking the guild's own makes sure
        // that guild is in the result.
        Me.CountryCode = guild.Data.CountryCode;
        game.Tap(Strings.Leaderboard.Retry);
        game.Until(() => game.Sees(guild.Data.GuildName));
        Assert.Single(game.Find<GuildRankList>().Entries);
    });

    [Fact]
    public void AGuildRowOpensTheGuild() => Scenario.AtHome(Level, game =>
    {
        var guild = game.Server.SeedGuild();
        Open(game);
        game.Tap("Guilds");
        game.Until(() => game.Sees(guild.Data.GuildName));
        game.Tap("Cell 0/GuildRankItemCellView");
        game.Tap(Strings.Leaderboard.ViewGuild);
        game.Until(() => PopupGuildInfo.Instance != null);
    });

    private static void Open(GameDriver game)
    {
        game.GoToTab(MainScreenTab.MainScreenTabType.Leaderboard);
        // Gives the rows time to load but does not check for them, so it also works offline.
        game.Wait(0.5f);
    }

    /// <summary>
    /// Finds the list anew on each call, so take the levels after the tab has settled.
    /// </summary>
    private static IEnumerable<int> Levels(GameDriver game) => game.Find<AreaRankList>().Entries.Select(row => row.Level);
}
