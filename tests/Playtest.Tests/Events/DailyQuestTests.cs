/*
 * Checks the daily quests from the set's creation to the payment of what was left unclaimed. The
 * first test swaps the generated set for a known one, so that each action has a predictable
 * effect, and then restarts on the next day to see the leftovers paid. The other two cover a chest
 * that was earned but not opened, and the catalogue from which sets are drawn. All of them work on
 * the manager's current set, and the Quest helper builds entries with the catalogue's own targets.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Contests;
using static Boltwick.Game.Events.Contests.DailyQuestDifficulty;
using static Boltwick.Game.Events.Contests.DailyQuestType;

namespace Boltwick.Playtest.Tests.Events;

public class DailyQuestTests
{
    private const int UnlockLevel = 27;

    private static DailyQuestManager Manager => DailyQuestManager.Instance;
    private static DailyQuestData Today => Manager.CurrentQuestData!;
    private static UserPrivateData Player => GameManager.Instance.data.privateData;

    [Fact]
    public void QuestsAreWonClaimedAndChestedAndWhatIsLeftIsPaidOnceTheNextDay()
    {
        using var world = new World();
        var player = world.Join(new() { Level = UnlockLevel, AtHome = true });
        player.Play(game =>
        {
            Assert.Equal([Easy, Easy, Easy, Medium, Medium, Hard], Today.CurrentQuests.Select(quest => quest.Difficulty));
            Assert.NotEqual(Hard, Assert.Single(Today.CurrentQuests, quest => quest.IsAds).Difficulty);
            Today.CurrentQuests =
            [
                Quest(FirstTryWin, Easy), Quest(SpendCoin, Easy, isAds: true), Quest(WatchAds, Easy),
                Quest(WinLevel, Medium), Quest(WinStreak, Medium), Quest(WinLevel, Hard),
            ];

            game.Tap("Quests");
            game.Tap("PopupDailyQuest/Go");
            game.Until("PlayScreen");
            game.Solve();
            game.Tap("PopupWin/Claim");
            game.SettleAtHome();
            // Spending exactly what the player holds leaves 0, so the saved totals below are the
            // rewards alone.
            Player.Gold = 100;
            Assert.True(GameManager.Instance.SpendMoney(100));
            // One win counts for the first try, the streak and both WinLevel quests. SpendCoin
            // stops at 60 although 100 coins were spent.
            Assert.Equal([1, 60, 0, 1, 1, 1], Today.CurrentQuests.Select(quest => quest.CurrentProgress));

            game.Tap("Quests");
            game.Tap("PopupDailyQuest/ClaimReward");
            game.Wait(1.5f);
            Assert.Equal(10, game.Saved.privateData.Gold);
            game.Tap("PopupDailyQuest/ClaimRewardAds");
            game.WatchAd();
            game.Wait(4);
            Assert.True(game.CanTap("PopupDailyQuest/ClaimReward"));

            var saved = game.Saved.privateData;
            // The 20 coins on top of the first 10 equal the chest that three finished quests open
            // in the next test, and only the first milestone is marked as claimed.
            Assert.Equal((30, true), (saved.Gold, saved.HasUnlimitedLives));
            Assert.Equal([true, false, false], saved.DailyQuestData!.MilestoneRewardClaimMap.Values);

            // The day's set outlasts midnight for as long as the game runs.
            game.MoveClock(TimeSpan.FromDays(1));
            // Four more wins on top of the one already counted leave finished quests unclaimed for
            // the next day.
            Manager.UpdateQuestItem(WinLevel, 4);
        });

        player.Restart();
        player.Play(game =>
        {
            Assert.Equal(TimerUtils.Today, Today.StartTime);
            Assert.All(Today.CurrentQuests, quest => Assert.False(quest.IsComplete));
            var gold = Player.Gold;
            game.Tap("Quests");
            game.Wait(1);
            game.Tap("DailyQuestLeftOvers/Claim");
            game.Tap("PopupDailyQuest/Close");
            // A second visit must offer no leftovers, and the total of 10 + 25 shows that they
            // were paid a single time.
            game.Tap("Quests");
            game.Wait(1);
            Assert.False(game.Sees("Tap to claim"));
            Assert.Equal(gold + 10 + 25, game.Saved.privateData.Gold);
        });
    }

    [Fact]
    public void AChestThatWasEarnedButNeverOpenedOpensAtTheNextVisit() => Scenario.AtHome(UnlockLevel, game =>
    {
        // The quests are finished and claimed, but their chest is not, as if the player had left
        // before it opened.
        foreach (var quest in Today.CurrentQuests.Take(3)) quest.IsComplete = quest.IsRewardClaimed = true;
        var gold = Player.Gold;
        // Two visits tell one payment from a repeated one: 20 coins is right, 40 would mean that
        // the chest opened twice.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("Quests");
            game.Wait(3);
            game.Tap("PopupDailyQuest/Close");
        }
        Assert.Equal(gold + 20, game.Saved.privateData.Gold);
    });

    [Fact]
    public void TheCatalogueFillsASetOnAnyDayAndPaysNoEventsCurrency() => Scenario.AtHome(UnlockLevel - 1, game =>
    {
        Assert.False(game.CanTap("Quests"));
        Player.OnboardingData = new();
        var catalogue = ConfigManager.Instance.gameCfg.dailyQuestConfigGroup;
        // The set is created directly because the button is still locked at this level. With blank
        // onboarding data, no quest that has a required condition may be drawn.
        Manager.CreateNewDailyQuest();

        Assert.Equal(6, Today.CurrentQuests.Count);
        Assert.All(Today.CurrentQuests, quest => Assert.False(catalogue.GetDailyQuestConfig(quest.Type)!.isRequiredCondition));
        // Comparing the ordered types with the whole enum fails on a missing type as well as on a
        // duplicate.
        Assert.Equal(Enum.GetValues<DailyQuestType>(), catalogue.allQuests.Select(kind => kind.type).Order());
        // The range follows the order of the enum, so a reward type declared outside these two
        // bounds fails here.
        Assert.All(catalogue.allQuests.SelectMany(kind => kind.requiredMap.Keys.Select(kind.GetReward)),
            reward => Assert.InRange(reward!.rewardType, RewardType.Coin, RewardType.DualToolbox));

        (Today.CurrentQuests, Today.InitFloor) = ([Quest(ClimbCloudChaser, Medium)], 12);
        // Progress counts from the initial floor: 15 - 12 = 3. The later report of floor 13 would
        // give 1, but progress does not go back.
        Manager.UpdateQuestCloudChaser(15);
        Manager.UpdateQuestCloudChaser(13);
        Assert.Equal(3, Today.CurrentQuests[0].CurrentProgress);
    });

    private static DailyQuestItemData Quest(DailyQuestType type, DailyQuestDifficulty difficulty, bool isAds = false) => new()
    {
        Type = type,
        Difficulty = difficulty,
        IsAds = isAds,
        TotalRequired = ConfigManager.Instance.gameCfg.dailyQuestConfigGroup.GetDailyQuestConfig(type)!.GetRequired(difficulty),
    };
}
