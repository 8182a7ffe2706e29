/*
 * Checks when a daily quest may be drawn and which catalogues are refused at loading. The drawing
 * tests work on the shipped configuration with a clock that is moved to the wanted weekday. The
 * last test takes the shipped JSON as a valid base and breaks one thing at a time, so the fault
 * found can only come from that change.
 */
using Boltwick.Engine.Basics;
using Boltwick.Game.Core;
using Boltwick.Game.Events.Contests;
using Newtonsoft.Json.Linq;
using static Boltwick.Game.Events.Contests.DailyQuestType;

namespace Boltwick.Game.Tests.Events;

/// <summary>The shipped catalogue: Team Battle fights from Monday to Thursday, the basketball contest from Friday to Sunday.</summary>
public sealed class DailyQuestTests : LiveGame
{
    /// <summary>
    /// An offset of 0 is Wednesday and 3 is Saturday, one day in each event's span. WinLevel
    /// belongs to no event and stays ready.
    /// </summary>
    [Theory]
    [InlineData(CollectibleBiddingFrenzy, 0, true)]
    [InlineData(CollectibleBiddingFrenzy, 3, false)]
    [InlineData(CollectibleContractWar, 0, false)]
    [InlineData(CollectibleContractWar, 3, true)]
    [InlineData(WinLevel, 3, true)]
    public void AnEventsQuestIsDrawnOnlyOnTheDaysThatTheEventRuns(DailyQuestType type, int daysAfterWednesday, bool isDrawn)
    {
        // With every onboarding step done, a locked feature cannot be the reason that a quest is
        // held back.
        foreach (var step in Enum.GetValues<OnboardingType>()) Private.OnboardingData.DoneOnboarding(step);
        Clock.Advance(TimeSpan.FromDays(daysAfterWednesday));

        Assert.Equal(isDrawn, Config.dailyQuestConfigGroup.GetDailyQuestConfig(type)!.IsReady);
        // The draw is repeated because one draw could miss the type by chance. For the same reason
        // only absence is asserted: a type that is ready need not be among the six.
        for (var draw = 0; draw < 20; draw++)
        {
            DailyQuestManager.Instance.CreateNewDailyQuest();
            Assert.Equal(6, Private.DailyQuestData!.CurrentQuests.Count);
            if (!isDrawn) Assert.DoesNotContain(Private.DailyQuestData.CurrentQuests, quest => quest.Type == type);
        }
    }

    [Fact]
    public void TheTowerQuestWaitsForATowerRecord()
    {
        Private.OnboardingData.DoneOnboarding(OnboardingType.CloudChasers);
        var climb = Config.dailyQuestConfigGroup.GetDailyQuestConfig(ClimbCloudChaser)!;
        // Finishing the onboarding is not enough, because the quest also needs the tower's record.
        // VerifyData creates that again.
        Private.CloudChasersData = null;
        Assert.False(climb.IsReady);

        Private.VerifyData();
        Assert.True(climb.IsReady);
    }

    [Theory]
    [InlineData("allQuests[0].rewardMap.Easy.rewardType", "Basketball", "allQuests: expected no reward that belongs to an event")]
    [InlineData("milestoneRewardMap.2.rewardChest.rewards[0].rewardType", "TeamBattleCoin",
        "milestoneRewardMap: expected no reward that belongs to an event")]
    [InlineData("", "", "allQuests: expected 1 kinds without a condition for Hard")]
    public void TheCatalogueRefusesEventCurrencyAndADayThatCannotBeFilled(string path, string value, string fault)
    {
        var catalogue = JObject.Parse(File.ReadAllText(Path.Combine(Device.ContentFolder, "config", "daily-quests.json")));
        // An empty path selects the third case, which edits many quests and not a single token. A
        // quest without the isRequiredCondition key reads as null and so counts as unconditional,
        // and it loses its Hard entry as well.
        if (path == "")
        {
            // Only the events' kinds are left hard.
            foreach (var quest in catalogue["allQuests"]!.Where(quest => (bool?)quest["isRequiredCondition"] != true))
                ((JObject)quest["requiredMap"]!).Remove("Hard");
        }
        else
        {
            // The path must exist in the shipped file. A renamed key makes the test fail here,
            // before anything is parsed.
            catalogue.SelectToken(path)!.Replace(value);
        }

        var thrown = Assert.Throws<ConfigException>(() => ConfigFile.Parse<DailyQuestConfigGroup>("daily-quests.json", catalogue.ToString()));

        Assert.Contains(fault, thrown.Message);
    }
}
