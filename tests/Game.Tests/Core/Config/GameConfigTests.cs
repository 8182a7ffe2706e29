/*
 * Checks the shipped config's onboarding order and the rules worked out from it, such as step
 * triggers, progress to a new mechanic and the length of the score board. Most cases read the live
 * game's Config and set the player's level or done steps first. The score board case makes a
 * GameConfig of its own, since it overwrites the curve.
 */
using Boltwick.Game.Core;
using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Tests.Core;

public class GameConfigTests : LiveGame
{
    private static OnboardingConfig Onboarding => Config.onboardingConfig;

    [Fact]
    public void TeasersComeBeforeTheirFeaturesAndGuildEventsAfterGuilds()
    {
        var levels = Onboarding.onboardingTriggerLevelMap;
        Assert.All(
            levels.Keys.Where(type => $"{type}".EndsWith("Teaser")),
            teaser => Assert.True(levels[teaser] < levels[Enum.Parse<OnboardingType>($"{teaser}".Replace("Teaser", ""))]));
        Assert.True(
            levels[OnboardingType.Guild] < Math.Min(levels[OnboardingType.TeamBattle], levels[OnboardingType.SkywardCollab]));
    }

    /// <summary>
    /// At the unlock level both checks hold; one level past it just the "from unlocked" check does.
    /// A done step answers false to both.
    /// </summary>
    [Theory]
    [InlineData(-1, false, false, false)]
    [InlineData(0, false, true, true)]
    [InlineData(1, false, false, true)]
    [InlineData(0, true, false, false)]
    public void AStepTriggersUntilItIsDone(int levelsPast, bool done, bool atLevel, bool fromUnlocked)
    {
        General.Level = Onboarding.GetOnboardingUnlockLevel(OnboardingType.Rate) + levelsPast;
        if (done) Private.OnboardingData.DoneOnboarding(OnboardingType.Rate);

        Assert.Equal(atLevel, Onboarding.IsOnboardingTrigger(OnboardingType.Rate));
        Assert.Equal(fromUnlocked, Onboarding.IsOnboardingTriggerFromUnlocked(OnboardingType.Rate));
    }

    /// <summary>
    /// Both counts leave out the previous mechanic's own level: at 12 between 10 and 20, progress
    /// is 12-10-1 = 1 of 20-10-1 = 9. A mechanic 15 levels ahead is found (25 to 40), one 16 ahead
    /// is not (24 to 40).
    /// </summary>
    [Theory]
    [InlineData(12, 10, 20, true, 1, 9)]
    [InlineData(3, 0, 5, true, 2, 4)]
    [InlineData(25, 2, 40, true, 0, 15)]
    [InlineData(24, 2, 40, false, 0, 0)]
    public void ProgressTowardsTheNextMechanic(int level, int previous, int next, bool found, int progress, int maxProgress)
    {
        var mechanic = Onboarding.GetNextUnlockingNewMechanic(
            level, at => at == previous || at == next ? NewMechanic.BombScrew : NewMechanic.None, out var done, out var all);

        Assert.Equal((found, progress, maxProgress), (mechanic != null, done, all));
    }

    /// <summary>
    /// The last segment falls 990 points over 99 ranks, 10 a rank, so 10 points at rank 100 reach
    /// zero at 101. An offset of 100 adds ten ranks, giving 111.
    /// </summary>
    [Theory]
    [InlineData(0, 101)]
    [InlineData(100, 111)]
    public void TheScoreBoardEndsWhereItsLastSegmentReachesZero(int offset, float rank)
    {
        var config = new GameConfig().extraFeatureConfig;
        config.rankToScoreCurve = [new(1, 1000), new(100, 10)];
        Assert.Equal(rank, config.GetMaxRankAtZeroScore(offset), 0.001f);
    }
}
