/*
 * Stages the weekly contest tab with rivals, alone, after its end and before it is unlocked.
 * Against seeds the rivals through the options, and Race waits for the contest, raises the
 * player's level and opens the tab.
 */
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Home;

namespace Boltwick.Playtest.Gallery;

internal sealed class WeeklyContestPage : IGalleryPage
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("WeeklyContestTab", game => Race(game, levelsWon: 2)) { Options = Against(12), Seconds = 3 },
        new("WeeklyContestTab-climb", game => Race(game, levelsWon: 5)) { Options = Against(12), Seconds = 0.4f },
        new("WeeklyContestTab-over", game =>
        {
            // Moved before Race, so its wait for the contest already runs at the later time.
            game.MoveClock(TimeSpan.FromDays(5));
            Race(game, levelsWon: 24);
            game.Tap("Prize");
        }) { Options = Against(12) },
        new("WeeklyContestTab-switch", game =>
        {
            game.MoveClock(TimeSpan.FromDays(5));
            Race(game, levelsWon: 24);
            game.Tap("ClaimWeeklyContestReward");
        }) { Options = Against(12), Seconds = 2.1f },
        new("WeeklyContestTab-alone", game => Race(game, levelsWon: 3)) { Options = Against(0) },
        new("WeeklyContestTab-not-yet", game => game.GoToTab(MainScreenTab.MainScreenTabType.Leaderboard))
        {
            Options = Against(12) with { Level = 18 },
        },
        new("PopupWeeklyContestInfo", _ => PopupWeeklyContestInfo.Show()) { Seconds = 2.5f },
    ];

    private static GameOptions Against(int rivals) => new()
    {
        Level = Exhibit.VeteranLevel,
        AtHome = true,
        Seeding = server => server.SeedPlayers(rivals, edit: (rival, i) =>
        {
            // Every second rival gets the guild, so twelve rivals show six with one and six
            // without.
            if (i % 2 == 0) (rival.GuildID, rival.GuildName) = ("g1", "Nuts and Bolts");
        }),
    };

    private static void Race(GameDriver game, int levelsWon)
    {
        // The level rises only once the contest is available, so the gain comes after it has
        // loaded, and the tab opens last to show it.
        game.Until(() => WeeklyContestManager.Instance.IsWeeklyContestAvailable);
        GameManager.Instance.data.generalData.Level += levelsWon;
        game.GoToTab(MainScreenTab.MainScreenTabType.Leaderboard);
    }
}
