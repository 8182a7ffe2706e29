/*
 * Covers a weekly collecting event from two sides. The arithmetic of the track is tested on a
 * small one with nodes of 5, 10 and 20, while the rules on unlocking, renewal and rewards use the
 * shipped configuration and the player's saved record. That record appears only through
 * VerifyElementGatheringData, which creates it once the onboarding is done and replaces it when
 * the week is over.
 */
using System.Globalization;
using Boltwick.Game.Core;
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Tests.Events;

public class ElementGatheringTests : LiveGame
{
    private static readonly ElementGatheringConfig Track = new()
    {
        nodes = [Node(5), Node(10), Node(20)],
    };

    /// <summary>
    /// The costs add up to limits of 5, 15 and 35. A total of 18 has passed 15, so it stands in
    /// node 2 with 18 - 15 = 3. From 35 on the track is done: the index equals the number of nodes
    /// and the progress is 0, however large the total.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 0, 4)]
    [InlineData(5, 1, 0)]
    [InlineData(18, 2, 3)]
    [InlineData(34, 2, 19)]
    [InlineData(35, 3, 0)]
    [InlineData(90, 3, 0)]
    public void ATotalFallsInOneNodeUntilTheTrackIsDone(int total, int index, int progress)
    {
        var node = Track.GetCurrentNode(total, out var inNode);
        Assert.Equal((index, progress), (Track.GetCurrentNodeIndex(total), inNode));
        // Past the last node ElementAtOrDefault gives null, so a finished track must return no
        // node.
        Assert.Equal(Track.nodes.ElementAtOrDefault(index), node);
        Assert.Equal(index == Track.nodes.Count, Track.IsFinished(total));
    }

    /// <summary>
    /// Monday at midnight already belongs to the new week, so its end is seven days later and not
    /// the same moment.
    /// </summary>
    [Theory]
    [InlineData("2025-03-10T10:00:00Z", "2025-03-17T00:00:00Z")]
    [InlineData("2025-03-10T00:00:00Z", "2025-03-17T00:00:00Z")]
    [InlineData("2025-03-09T23:00:00Z", "2025-03-10T00:00:00Z")]
    [InlineData("2025-03-05T10:00:00Z", "2025-03-10T00:00:00Z")]
    public void AWeekEndsOnTheNextMondayAtMidnight(string now, string end)
    {
        Clock.SetUtcNow(DateTimeOffset.Parse(now, CultureInfo.InvariantCulture));
        var gathering = ElementGatheringData.CreateNewData();
        Assert.Equal(DateTimeOffset.Parse(end, CultureInfo.InvariantCulture).UtcDateTime, gathering.EndTime);
        Assert.Equal(LevelRewardType.ItemGathering, gathering.LevelRewardType);
    }

    [Fact]
    public void TheLevelThatUnlocksTheWeekBringsNoItemsAndAFinishedTrackTakesNoMore()
    {
        var unlockLevel = Config.onboardingConfig.GetOnboardingUnlockLevel(OnboardingType.ElementGathering);
        General.Level = unlockLevel + 1;
        // The level is high enough here, but the onboarding is not done and there is no record to
        // collect into.
        Assert.False(ElementGatheringData.CanCollect());

        Private.OnboardingData.DoneOnboarding(OnboardingType.ElementGathering);
        Private.VerifyElementGatheringData();
        Assert.True(ElementGatheringData.CanCollect());
        // The level must be above the unlock level. Being on it is not enough, even with a running
        // week.
        General.Level = unlockLevel;
        Assert.False(ElementGatheringData.CanCollect());

        General.Level = unlockLevel + 1;
        // The level is raised again first, so the full track is the only thing left that can stop
        // collecting.
        Private.ElementGathering!.TotalCollected = ElementGatheringConfig.Current.TotalRequire;
        Assert.False(ElementGatheringData.CanCollect());
    }

    [Fact]
    public void TheRepairRenewsAnEndedWeekAndGivesEveryNodeAFlag()
    {
        Private.VerifyElementGatheringData();
        // Without the onboarding the repair creates nothing.
        Assert.Null(Private.ElementGathering);

        Private.OnboardingData.DoneOnboarding(OnboardingType.ElementGathering);
        Private.VerifyElementGatheringData();
        var week = Private.ElementGathering!;
        week.TotalCollected = 70;
        week.MarkNodeClaimed(0);
        // The repair gives each node an entry, claimed or not, so the map is as long as the track.
        Assert.Equal(ElementGatheringConfig.Current.nodes.Count, week.RewardClaimedMap.Count);
        Assert.Equal([true, false], week.RewardClaimedMap.Values.Take(2));

        Private.VerifyElementGatheringData();
        // While the week runs, the repair must keep the same object, or progress would be lost at
        // every check.
        Assert.Same(week, Private.ElementGathering);
        // Five days lead past Monday midnight, so the next repair starts a new record with nothing
        // collected or claimed.
        Clock.Advance(TimeSpan.FromDays(5));
        Private.VerifyElementGatheringData();
        Assert.NotSame(week, Private.ElementGathering);
        Assert.Equal((0, false), (Private.ElementGathering!.TotalCollected, Private.ElementGathering.IsNodeClaimed(0)));
    }

    [Fact]
    public void TheTrackPaysOnlyWhatAPlayerCanWinAndEveryNodePays()
    {
        var track = ElementGatheringConfig.Current;
        Assert.All(track.nodes, node => Assert.NotEmpty(node.GetReward()));
        Assert.DoesNotContain(track.GetTotalRewards(), reward => reward.rewardType is RewardType.ElementGatheringTarget
            or RewardType.Basketball or RewardType.TeamBattleCoin or RewardType.BattlePass or RewardType.SkywardCollab);
        // Totals are merged by kind, so no reward type appears twice.
        Assert.Equal(track.GetTotalRewards().Count, track.GetTotalRewards().Select(reward => reward.rewardType).Distinct().Count());
    }

    private static ElementGatheringNode Node(int require) => new() { require = require, reward = new(RewardType.Coin, require) };
}
