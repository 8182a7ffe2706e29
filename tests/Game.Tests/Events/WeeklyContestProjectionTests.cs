/*
 * Checks how a rival's further gain in the weekly contest is projected from the days already seen,
 * and that the contest's unlock levels and podium prizes agree in the configuration.
 */
using Boltwick.Game.Core;
using Boltwick.Game.Events.Contests;
using Newtonsoft.Json;

namespace Boltwick.Game.Tests.Events;

public class WeeklyContestProjectionTests : LiveGame
{
    /// <summary>
    /// The gain so far is spread over the rest of the seven days and rounded down: 11 levels in 6
    /// days give 11 / 6 * 1 = 1.83, so 1. No days seen, a contest past its end and a level below
    /// the first one give 0.
    /// </summary>
    [Theory]
    [InlineData(3.5, 120, 20)]
    [InlineData(6, 111, 1)]
    [InlineData(0, 120, 0)]
    [InlineData(7.1, 120, 0)]
    [InlineData(3.5, 90, 0)]
    public void ARivalKeepsThePaceOfTheDaysThatWereSeen(double daysSeen, int level, int gain)
    {
        var start = new DateTime(2027, 3, 8);
        var contest = new WeeklyContestData { Start = start, LastTimeUpdate = start.AddDays(daysSeen) };
        Assert.Equal(gain, contest.ProjectedGain(new() { InitLevel = 100, LastCheckLevel = level }));
    }

    [Fact]
    public void TheContestOpensAtTheLevelThatShowsItAndPaysThreePlaces()
    {
        Assert.Equal(WeeklyContestConfig.PodiumPlaces, Config.weeklyContestConfig.rewardsForTop.Count);
        var levels = Enum.GetValues<OnboardingType>().ToDictionary(type => type, Config.onboardingConfig.GetOnboardingUnlockLevel);
        // Raising one of two levels that must be equal makes the otherwise valid map fail to
        // parse.
        levels[OnboardingType.ViewWeeklyContest]++;
        var json = JsonConvert.SerializeObject(new { onboardingTriggerLevelMap = levels.ToDictionary(e => e.Key.ToString(), e => e.Value) });
        var thrown = Assert.Throws<ConfigException>(() => ConfigFile.Parse<OnboardingConfig>("onboarding.json", json));
        Assert.Contains("ViewWeeklyContest: expected the level of WeeklyContest", thrown.Message);
    }
}
