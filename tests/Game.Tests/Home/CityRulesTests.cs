/*
 * Checks the rules for unlocking, building and finishing cities, mostly on the real configuration
 * and the new player that LiveGame sets up. Those tests write straight into the player's task,
 * unlock and done maps, then ask the map group what follows from them. The rest parse small city
 * files made from a shorthand, or call timing and camera formulas directly.
 */
using Boltwick.Game.Core;
using Boltwick.Game.Home;

namespace Boltwick.Game.Tests.Home;

public class CityRulesTests : LiveGame
{
    private static BuildMapConfigGroup Cities => Config.buildMapConfigGroup;

    [Fact]
    public void EveryCityCanBeBuiltAndStaysCurrentUntilTheNextIsUnlocked()
    {
        Data.VerifyData(true);
        foreach (var city in Cities.mapConfigs)
        {
            // Nothing can be unlocked while the first city is still ahead; later rounds find the
            // next city because the round before marked its predecessor as done.
            Assert.Equal(city != Cities.mapConfigs[0], Cities.AnyMapAvailableForUnlock(out var next));
            if (next != null) Assert.Same(Cities.GetPreviousCurrentMapConfig(), Cities.GetCurrentMapConfig());
            Private.MapUnlockedMap[city.id.ToKey()] = true;
            Assert.Same(city, Cities.GetCurrentMapConfig());

            while (city.GetCurrentTaskConfigs() is [.., var task]) Private.TaskDoneMap[task.id.ToKey()] = true;
            // The loop above pays for the last task on offer until none is left, so a task that
            // never comes on offer shows up here as a missing count. The tuple is evaluated from
            // left to right, which sets done before it is read.
            Assert.Equal((1, city.tasks.Count), (city.GetCurrentMapProgress(out var done), done));
            Private.MapDoneMap[city.id.ToKey()] = city.CheckTasks();
        }

        Assert.True(Cities.IsAllMapComplete);
        Assert.Equal(Cities.mapConfigs.Count - 1, Cities.GetNewestMapIndex());
    }

    [Fact]
    public void ACityWhoseEveryTaskIsPaidForIsFinishedOnLoad()
    {
        var first = Cities.mapConfigs[0];
        foreach (var task in first.tasks) Private.TaskDoneMap[task.id.ToKey()] = true;
        Private.TaskDoneMap[Cities.mapConfigs[1].tasks[0].id.ToKey()] = true;

        // Only task entries were written above, so the finished mark on the first city has to come
        // from this call. The second city has one paid task and must stay unfinished.
        Data.VerifyData(true);

        Assert.Equal([true, false], Cities.mapConfigs.Take(2).Select(city => Private.MapDoneMap[city.id.ToKey()]));
        Assert.Equal(1, General.CityCompleted);
        Assert.True(Cities.AnyMapAvailableForUnlock(out var next) && next == Cities.mapConfigs[1]);
    }

    [Fact]
    public void BuildingIsSuggestedOncePerSuggestionAndNeverAfterTheFirstTask()
    {
        General.Level = Config.onboardingConfig.GetOnboardingUnlockLevel(OnboardingType.SuggestBuild2);
        // Asking uses the suggestion up: the same question at the same level is answered with no
        // the second time.
        Assert.True(Cities.NeedSuggestBuildAtCurrentLevel());
        Assert.False(Cities.NeedSuggestBuildAtCurrentLevel());

        General.Level = Config.onboardingConfig.GetOnboardingUnlockLevel(OnboardingType.SuggestBuild3);
        Private.OnboardingData.DoneOnboarding(OnboardingType.Build);
        Assert.False(Cities.NeedSuggestBuildAtCurrentLevel());
    }

    /// <summary>
    /// An empty fault means that the file must parse. "1&lt;2 2&lt;1" is a ring and "1&lt;9" waits
    /// for a task that does not exist, so neither city has a task to begin with.
    /// </summary>
    [Theory]
    [InlineData("1 2<1", "", "")]
    [InlineData("1 1", "", "only one task with the id 1")]
    [InlineData("1<2 2<1", "", "tasks of this city that can be built first")]
    [InlineData("1<9", "", "tasks of this city that can be built first")]
    [InlineData("1", """, "milestoneRewards": { "1": { "rewardType": "Coin", "value": 5 } }""", "a step from 0 to 0")]
    public void StartUpRefusesACityThatCannotBeFinished(string tasks, string more, string fault)
    {
        // "2<1" is task 2, which needs task 1.
        var list = string.Join(", ", tasks.Split(' ').Select(task => task.Split('<')).Select(task =>
            $$"""{ "id": {{task[0]}}, "name": "t", "buildTokenCost": 1, "requiredTasks": [{{task.ElementAtOrDefault(1)}}] }"""));
        var json = $$"""
            { "mapConfigs": [{ "id": 1, "name": "a", "mapName": "cities/CloverGreen", "mapThumbnailSprite": "cities/clover-green/thumbnail",
              "mapThumbnailBwSprite": "cities/clover-green/thumbnail-grey", "tasks": [{{list}}]{{more}} }] }
            """;
        if (fault == "") ConfigFile.Parse<BuildMapConfigGroup>("cities.json", json);
        else Assert.Contains(fault, Assert.Throws<ConfigException>(() => ConfigFile.Parse<BuildMapConfigGroup>("cities.json", json)).Message);
    }

    /// <summary>
    /// Over the same distance of 1000, one or two tokens take 0.4 s, three take 0.6 s and seven
    /// take 0.7 s. With no distance the time stops at 0.25 s.
    /// </summary>
    [Theory]
    [InlineData(7, 1000, 0.7f)]
    [InlineData(3, 1000, 0.6f)]
    [InlineData(2, 1000, 0.4f)]
    [InlineData(1, 1000, 0.4f)]
    [InlineData(7, 0, 0.25f)]
    public void ATokenFliesAtLeastAQuarterSecondAndLongerForALargerPayment(int tokens, float distance, float seconds) =>
        Assert.Equal(seconds, BuildTokenConsumeFx.FlightTime(tokens, distance), precision: 3);

    /// <summary>
    /// On the two narrow screens the size is the height divided by 200, as 1920 gives 9.6. The
    /// wider 1536 by 2048 screen gets 8.96 instead of the 10.24 which that would give.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 9.6f)]
    [InlineData(1080, 2400, 12)]
    [InlineData(1536, 2048, 8.96f)]
    public void TheCameraFitsTheScreen(int width, int height, float size) =>
        Assert.Equal(size, CameraController.OrthoSizeFor(new(width, height)), precision: 3);
}
