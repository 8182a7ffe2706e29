/*
 * Pins down the rules of the team battle: its length, the days its quest is drawn, the daily
 * popup, the change of status, the replacement of an ended battle and the prize lists. Day numbers
 * in the theories are added to a fixed Sunday, so 1 is Monday and 6 is Saturday. Most tests set
 * Clock, on which the rules depend, and then ask a TeamBattleLocalData, the manager or the
 * configuration. The replacement test works on the instance held in Private, because
 * TryCreateTeamBattleLocalData swaps that one.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Contests;
using static Boltwick.Game.Events.Contests.TeamBattleLocalData;

namespace Boltwick.Game.Tests.Events;

public class TeamBattleRuleTests : LiveGame
{
    private static readonly DateTime Sunday = new(2025, 3, 9, 0, 0, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 4)]
    [InlineData(3, 2)]
    [InlineData(4, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 1)]
    public void ABattleEndsOnFridayOrAtTheNextMidnight(int day, int days)
    {
        // At 23:54 the day is nearly over, yet it counts in full. Sunday gives 5 and Thursday 1,
        // both ending at Friday 00:00; Friday and Saturday fall back to 1, the next midnight.
        Clock.SetUtcNow(Sunday.AddDays(day).AddHours(23.9));
        Assert.Equal(days, TeamBattleManager.GetEventLastingTimeFromCurrentDay());
    }

    /// <summary>The battle's quest asks for points, which only a battle day can bring.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(0, false)]
    public void TheBattlesQuestIsDrawnOnlyOnBattleDays(int day, bool isDrawn)
    {
        Clock.SetUtcNow(Sunday.AddDays(day).AddHours(12));
        var quest = Config.dailyQuestConfigGroup.GetDailyQuestConfig(DailyQuestType.CollectibleBiddingFrenzy)!;
        Assert.Equal(isDrawn, quest.CheckExtraCondition());
    }

    /// <summary>Shown a minute before midnight, it asks again a minute later; shown a minute after, a day later.</summary>
    [Theory]
    [InlineData(23.98)]
    [InlineData(0.02)]
    public void ThePopupAsksOnceAUtcDay(double shownAtHour)
    {
        // The hours left to midnight: 0.02, or 72 seconds, after 23.98, and 23.98 after 0.02. The
        // checks lie 36 seconds on either side of that midnight, so a rule of 24 hours since the
        // last showing would fail.
        var hoursUntilAgain = 24 - shownAtHour;
        var battle = new TeamBattleLocalData();
        Assert.True(battle.NeedShowFlag());

        var shown = Start.Date.AddDays(1).AddHours(shownAtHour);
        Clock.SetUtcNow(shown);
        battle.ShowFlag();
        Clock.SetUtcNow(shown.AddHours(hoursUntilAgain - 0.01));
        Assert.False(battle.NeedShowFlag());
        Clock.SetUtcNow(shown.AddHours(hoursUntilAgain + 0.01));
        Assert.True(battle.NeedShowFlag());

        // A battle in progress suppresses the popup even on a day when it has not been shown.
        battle.EventStatus = Status.Progress;
        Assert.False(battle.NeedShowFlag());
    }

    [Fact]
    public void TheStatusFollowsTheGuildAndTheEnd()
    {
        var end = Start.Date.AddDays(2);
        var battle = new TeamBattleLocalData { BattleData = new() { EndTime = end }, EventStatus = Status.Progress };
        General.GuildID = "g";
        // The end itself still belongs to the battle: at EndTime points can be collected, and one
        // tick later the status is Finish.
        Clock.SetUtcNow(end);
        battle.VerifyStatus();
        Assert.Equal(Status.Progress, battle.EventStatus);
        Assert.True(battle.CanCollect());

        Clock.Advance(TimeSpan.FromTicks(1));
        battle.VerifyStatus();
        Assert.Equal(Status.Finish, battle.EventStatus);
        Assert.False(battle.CanCollect());

        // Without a guild the battle is dropped altogether, whatever its status was.
        General.GuildID = "";
        battle.VerifyStatus();
        Assert.Equal((null, Status.Init), (battle.BattleData, battle.EventStatus));
    }

    /// <summary>
    /// An unclaimed battle is kept for seven days after its end. A claimed one gives way after
    /// about a minute: 0.0006 days are 52 seconds, 0.0008 are 69.
    /// </summary>
    [Theory]
    [InlineData(false, 6.9, false)]
    [InlineData(false, 7.1, true)]
    [InlineData(true, 0.0006, false)]
    [InlineData(true, 0.0008, true)]
    public void AnEndedBattleMakesWayOnceSettledOrAfterAWeek(bool isClaimed, double daysAfterEnd, bool isRenewed)
    {
        var end = Start.Date.AddDays(2);
        var old = Private.TeamBattleLocalData = new() { BattleData = new() { EndTime = end }, RewardClaimed = isClaimed };
        Clock.SetUtcNow(end.AddDays(daysAfterEnd));
        Private.TryCreateTeamBattleLocalData();
        Assert.Equal(isRenewed, Private.TeamBattleLocalData != old);
        // The renewal puts a new object in place and leaves the old one as it was.
        Assert.Equal(end, old.EndTime);

        // Data without a battle has no end to count from, so it stays the same object even after
        // 30 days.
        var waiting = Private.TeamBattleLocalData = new();
        Clock.Advance(TimeSpan.FromDays(30));
        Private.TryCreateTeamBattleLocalData();
        Assert.Same(waiting, Private.TeamBattleLocalData);
    }

    [Fact]
    public void ThePrizesAreLookedUpByPlaceAndNothingLiesOutsideTheLists()
    {
        var config = Config.teamBattleConfig;
        Assert.Equal([DayOfWeek.Monday, DayOfWeek.Tuesday, DayOfWeek.Wednesday, DayOfWeek.Thursday], config.activeDays);
        // A place outside the list gives null instead of throwing, at -1 as well as one past the
        // last index.
        Assert.Null(config.GetRewardTopClub(-1));
        Assert.Null(config.GetRewardTopClub(config.topClubsRewards.Count));
        Assert.Null(config.GetRewardTopMember(99));
        Assert.NotNull(config.GetRewardTopMember(0));

        var grand = config.GetGrandRewards();
        Assert.Equal(grand.Count, grand.Select(reward => reward.rewardType).Distinct().Count());
        // The grand rewards add up the first club prize and the first member prize by type, so
        // coins found in both appear as one sum.
        var coins = config.topClubsRewards[0].GetReward().Concat(config.topMembersRewards[0].GetReward())
            .Where(reward => reward.rewardType == RewardType.Coin).Sum(reward => reward.value);
        Assert.Equal(coins, grand.Single(reward => reward.rewardType == RewardType.Coin).value);

        var bare = new TeamBattleConfig { activeDays = [], topClubsRewards = [], topMembersRewards = [] };
        Assert.Empty(bare.GetGrandRewards());
        Assert.False(bare.IsInActiveDays());
    }
}
