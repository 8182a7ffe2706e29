/*
 * Stages the guild battle from its start through a win, a loss and an unsettled result. Fight
 * seeds the rivals and the player's guild on the server, then opens the popup and starts the
 * event. End builds on it: it closes the popup, moves the clock two days and opens the popup again
 * to show the outcome. Seeding has to precede the first Show, and a popup has to be gone before
 * the next step relies on the home screen or reopens it.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Contests;

namespace Boltwick.Playtest.Gallery;

internal sealed class TeamBattlePage : IGalleryPage
{
    private static readonly GameOptions Home = new() { Level = Exhibit.VeteranLevel, AtHome = true };

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("PopupTeamBattle-start", game =>
        {
            game.JoinSeededGuild();
            PopupTeamBattle.Show();
        }) { Options = Home },
        new("PopupTeamBattle", game => Fight(game, rivals: 20, myPoints: 14)) { Options = Home },
        new("PopupTeamBattle-members", game =>
        {
            Fight(game, rivals: 20, myPoints: 14);
            game.Tap("MyTeam");
            game.Wait(1);
        }) { Options = Home },
        new("PopupTeamBattle-alone", game => Fight(game, rivals: 0, myPoints: 0, mates: 0)) { Options = Home },
        new("PopupTeamBattle-alone-members", game =>
        {
            Fight(game, rivals: 0, myPoints: 0, mates: 0);
            game.Tap("MyTeam");
            game.Wait(1);
        }) { Options = Home },
        new("PopupTeamBattle-won", game => End(game, myPoints: 40)) { Options = Home, Seconds = 1.5f },
        new("PopupTeamBattle-lost", game => End(game, myPoints: 0)) { Options = Home, Seconds = 1.5f },
        new("PopupTeamBattle-unsettled", game =>
        {
            Fight(game, rivals: 5, myPoints: 3);
            // The battle is joined online and the popup closed first; then the clock passes the
            // end and the connection drops, so the reopened popup meets a finished battle offline.
            game.Tap("PopupTeamBattle/Close");
            game.UntilGone("PopupTeamBattle");
            game.MoveClock(TimeSpan.FromDays(2));
            game.Online = false;
            PopupTeamBattle.Show();
        }) { Options = Home, Seconds = 1.5f },
        new("PopupTeamBattleInfo", _ => PopupTeamBattleInfo.Show()) { Options = Home, Seconds = 2.5f },
        new("TeamBattleButton", game =>
        {
            Fight(game, rivals: 3, myPoints: 2);
            game.Tap("PopupTeamBattle/Close");
            game.UntilGone("PopupTeamBattle");
            // The coin is collected after the popup has gone, so the home button it concerns is
            // uncovered.
            RewardController.Instance.AddLevelReward(RewardType.TeamBattleCoin, 1);
            RewardController.Instance.CollectLevelReward();
        }) { Options = Home, Seconds = 1.2f },
        new("TeamBattleButton-teaser", _ => { }) { Options = Home with { Level = 37 } },
    ];

    /// <summary>The player's guild against so many others, on the battle's first day.</summary>
    private static void Fight(GameDriver game, int rivals, int myPoints, int mates = 11)
    {
        // Points fall by 4 per rival from 90: three rivals get 90, 86 and 82, and the last of
        // twenty gets 14. A 24th rival would drop to -2.
        foreach (var (i, rival) in game.Server.SeedGuilds(rivals).Index()) game.Server.SeedBattlePoints(rival, 90 - i * 4);
        var guild = game.JoinSeededGuild(mates);
        // A guild without mates gets no seeded points, so the alone entries start from nothing.
        if (mates > 0) game.Server.SeedBattlePoints(guild, 30);
        if (myPoints > 0)
        {
            // Reuses today's entry if the guild has one, so the contributions of others are kept,
            // and makes a new one otherwise. The player's own points are set, not added.
            var today = guild.Data.DailyBattleContributeMap.GetValueOrDefault(GuildData.BattleDayKey(TimerUtils.UtcToday)) ?? new();
            today.MembersPoints[game.UserID] = myPoints;
            guild.Data.DailyBattleContributeMap[GuildData.BattleDayKey(TimerUtils.UtcToday)] = today;
            // Written back before the popup opens, so the server holds the player's points when
            // the battle is shown.
            game.Server.Store(guild);
        }
        PopupTeamBattle.Show();
        game.Tap("PopupTeamBattle/StartEvent");
        game.Wait(1);
    }

    /// <summary>
    /// The won and lost entries differ only in myPoints, 40 against 0, with the same twelve rivals.
    /// </summary>
    private static void End(GameDriver game, int myPoints)
    {
        Fight(game, rivals: 12, myPoints: myPoints);
        game.Tap("PopupTeamBattle/Close");
        game.UntilGone("PopupTeamBattle");
        game.MoveClock(TimeSpan.FromDays(2));
        PopupTeamBattle.Show();
        game.Wait(1);
    }
}
