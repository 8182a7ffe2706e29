/*
 * Checks the small reward, chest, ranking and consent popups, first by opening them through the
 * developer panel and then one by one. The later tests call each popup's static Show, tap its
 * buttons and compare the live user data, read through User and Gold, with what it was before. The
 * rank list is tested as a plain function, without a running game.
 */
using Boltwick.Engine.Timing;
using Boltwick.Game.Economy;

namespace Boltwick.Playtest.Tests.Economy;

/// <summary>The popups that only the developer panel leads to.</summary>
public class SmallPopupTests
{
    private static GameData.UserData User => GameManager.Instance.data.user;
    private static int Gold => GameManager.Instance.data.privateData.Gold;

    [Fact]
    public void TheDeveloperPanelLeadsToEachOfThem()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The panel is switched on by a settings file, which must exist in the data folder before
        // the game starts with it.
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), """{ "developerPanel": true }""");
        Scenario.Play(new GameOptions { Level = 20, DataFolder = folder.FullName }, game =>
        {
            Open("OnlineRewardButton");
            game.Tap("OnlineRewardButton");
            game.Until("PopupOnlineReward");
            game.Tap("PopupOnlineReward/Close");
            // Each entry names a panel, a text that proves it is readable, and the button that
            // leaves it.
            foreach (var (panel, sign, leave) in new[]
            {
                ("PopupOfflineReward", "1,000", "Claim"), ("PopupChestRoom", "Each key opens one chest.", "Close"),
                ("PopupLeaderboard", "Tier", "Close"), ("PopupConsent", "\"Boltwick\"", "Decline"),
            })
            {
                Open(panel);
                game.Until(panel);
                game.Until(() => game.Sees(sign) && game.CanTap($"{panel}/{leave}"), what: $"{panel} to be readable");
                game.Tap($"{panel}/{leave}");
                game.UntilGone(panel);
            }
            var keys = User.KeyCount;
            Open("Find a key");
            // Keys are capped at three: 2 become 3, and 3 stay 3.
            Assert.Equal(Math.Min(keys + 1, 3), User.KeyCount);

            // Picks an entry from the panel's dropdown by its label's name and shows it. Single
            // makes a missing or doubled entry fail at once.
            void Open(string entry)
            {
                game.Tap("DeveloperPanel/Toggle");
                game.Tap("dropdown");
                game.Tap(game.Find<UISceneController>().Node.FindAll<Label>().Single(option => option.Name == entry));
                game.Tap("ShowPanel");
            }
        });
        folder.Delete(recursive: true);
    }

    [Fact]
    public void GiftsPayOnceAndTheOnlineOneOnlyWhenItsTimeIsUp() => Scenario.AtHome(20, game =>
    {
        var before = Gold;
        // Leaves 3 of the 600 seconds to go, so one second later the gift is still locked. The tap
        // that follows succeeds only when the rest has passed, and claiming restarts the full 600.
        GameManager.Instance.lastClaimOnlineGiftTime = Time.Now - 597;
        PopupOnlineReward.Show();
        game.Wait(1);
        Assert.False(game.CanTap("ClaimAds"));
        game.Tap("ClaimAds");
        Assert.Equal((before + 45, 600), (Gold, PopupOnlineReward.GetRemainTime()));

        PopupOfflineReward.Show();
        var popup = PopupOfflineReward.Instance!;
        game.Tap("PopupOfflineReward/ClaimAds");
        // Claims again directly on the popup just used; the total of 45 + 2000 shows that this
        // second claim pays nothing.
        popup.Claim();
        Assert.Equal(before + 2045, Gold);
    });

    [Fact]
    public void EachKeyOpensOneChestUntilAllAreOpen() => Scenario.AtHome(20, game =>
    {
        // The eight values add up to 255 when each is paid once. Nine chests are opened below, so
        // one of them adds no coins.
        ConfigManager.Instance.gameCfg.extraFeatureConfig.chestRoomCoinRewardValues = [1, 2, 4, 8, 16, 32, 64, 128];
        var before = Gold;
        // Without a key the popup refuses to open and says so by returning false.
        Assert.False(PopupChestRoom.Show());
        User.KeyCount = 3;
        Assert.True(PopupChestRoom.Show());

        for (var round = 0; round < 3; round++)
        {
            // The first round uses the three keys set above; GetKey has to supply three more
            // before each later round.
            if (round > 0) game.Tap("GetKey");
            for (var key = 0; key < 3; key++) game.Tap(game.All<ChestItem>().First(chest => !chest.Claimed));
            game.Wait(1);
            Assert.False(game.CanTap("PopupChestRoom/Chest"));
        }

        Assert.Equal((before + 255, 0), (Gold, User.KeyCount));
        Assert.False(game.CanTap("GetKey"));
    });

    [Fact]
    public void APlayerJustShortOfATierIsGivenThePointsAndItsReward() => Scenario.AtHome(20, game =>
    {
        var before = Gold;
        User.lastTimeLogOut = Device.Now.AddHours(-4.5);
        PopupLeaderboard.Show(493);
        // Seven points are missing: 493 + 7 = 500, the score expected at the end.
        game.Until(() => game.Sees("+7 scores"));
        game.Tap("AddRank");
        game.Tap("PopupLeaderboard/Continue");
        Assert.Equal((500, 15, before + 50), (User.score, User.totalScoreOffset, Gold));
    });

    /// <summary>
    /// Two ranks beyond each end are always listed, so 33 to 30 gives 28 to 35 in full. Longer
    /// climbs keep the ranks within two of both ends and thin out the middle: 36 to 20 skips 25, 28
    /// and 31, and 100 to 20 goes from 27 to 85 in steps of 7 or 8.
    /// </summary>
    [Theory]
    [InlineData(33, 30, new[] { 28, 29, 30, 31, 32, 33, 34, 35 })]
    [InlineData(36, 20, new[] { 18, 19, 20, 21, 22, 23, 24, 26, 27, 29, 30, 32, 33, 34, 35, 36, 37, 38 })]
    [InlineData(100, 20, new[] { 18, 19, 20, 21, 22, 27, 35, 42, 49, 56, 64, 71, 78, 85, 98, 99, 100, 101, 102 })]
    public void ALongClimbShowsOnlySomeRivals(int from, int to, int[] ranks) =>
        Assert.Equal(ranks, PopupLeaderboard.RanksOnTheWay(from, to));

    [Fact]
    public void DecliningConsentCountsAsAnAnswer() => Scenario.AtHome(20, game =>
    {
        var answers = 0;
        PopupConsent.Show(() => answers++);
        game.Tap("Decline");
        // Declining must both call back once and mark the consent as updated, the same flag an
        // answer leaves behind.
        Assert.Equal((1, true), (answers, User.isConsentUpdated));
    });
}
