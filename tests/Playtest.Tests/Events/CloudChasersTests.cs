using Boltwick.Game.Economy;
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Gameplay;
using Boltwick.Game.Home;
using Boltwick.Game.Social;

namespace Boltwick.Playtest.Tests.Events;

/// <summary>The weekly tower, in the week of Monday 8 March 2027 (10_2027): the roof at 30, chests on 3, 6, 10 ... 30.</summary>
public class CloudChasersTests
{
    private const string Main = nameof(PopupCloudChasers);

    private static CloudChasersData Tower => CloudChasersData.Current;
    private static CloudChasersProgressData Progress => GameManager.Instance.data.generalData.CloudChasersProgressData;
    private static UIButtonMenuCloudChasers Button => HomeTab.Instance!.ButtonOf<UIButtonMenuCloudChasers>();
    private static int Gold => GameManager.Instance.data.privateData.Gold;

    [Fact]
    public void FromTheTeaserUpTheTowerToThePrizeAndIntoTheNextWeek()
    {
        using var world = new World();
        var player = world.Join(new()
        {
            Level = 43,
            Seeding = server => server.SeedPlayers(2, edit: (rival, i) => rival.CloudChasersProgressData = new()
            {
                Floor = 45 - i * 14,
                TimeID = "10_2027",
                LastProgressDateTime = new DateTime(2027, 3, 9, 0, 0, 0, DateTimeKind.Utc),
            }),
        });
        player.Play(game =>
        {
            // The teaser: the button is there, locked.
            game.SettleAtHome();
            game.Tap(Button);
            game.Until(() => game.Sees("Unlocks at level 44"));

            // The win that unlocks the tower invites the player on coming home.
            Win(game, nameof(PopupCloudChasersStart));
            game.Tap("HandleStartClicked");
            game.Until(Main);
            game.Wait(4);
            Assert.True(game.Saved.privateData.CloudChasersData!.Started);
            game.Tap($"{Main}/Close");
            game.UntilGone(Main);

            // Each win is a floor. The third reaches a chest, which opens when the tower shows the climb.
            Win(game);
            Win(game);
            Assert.Contains(Button.Node.FindAll<Label>(), label => label.Active && label.Text == "2");
            Win(game, Main);
            var gold = Gold;
            game.Until(() => game.Sees("Tap to continue"));
            game.Tap($"{Main}/Continue");
            game.Wait(1);
            var saved = game.Saved;
            Assert.Equal((3, 3, gold + 20), (saved.generalData.CloudChasersProgressData.Floor,
                saved.privateData.CloudChasersData!.LastViewFloor, saved.privateData.Gold));
            Assert.Equal([3], saved.privateData.CloudChasersData.ClaimedFloors);
            game.Tap($"{Main}/Close");
            game.UntilGone(Main);

            // Leaving a level warns of the fall, and the loss drops the player to the ground under a parachute.
            game.PlayLevel("plain");
            PopupQuit.Show();
            game.Tap("PopupQuit/Quit");
            game.Until(() => game.Sees("your floor in the tower") && game.Sees("3/30"));
            game.Tap("PopupQuit/Quit");
            game.Until(Main);
            game.Wait(3);
            Assert.Equal((0, 0), (Progress.Floor, Tower.LastViewFloor));
            game.Tap($"{Main}/Close");
            game.UntilGone(Main);

            // A long week later the player stands just under the roof; the next win lands on it and opens the race.
            (Progress.Floor, Tower.LastViewFloor) = (29, 29);
            Win(game, Main);
            game.Until(() => game.Sees("Tap to continue"));
            game.Tap($"{Main}/Continue");
            game.Until(() => game.CanTap("Sky"));
            game.Tap("Ranking");
            game.Until(() => game.Sees("You"));
            Assert.Equal((30, 3), (Progress.Floor, Tower.GetPlacementData(out var index).Count));
            Assert.Equal(2, index);
        });

        // The window ends. Coming home shows the result, and the claim is in the save: the third place's prize, with the
        // chests that the player passed without opening.
        player.Restart(after: TimeSpan.FromDays(5));
        player.Play(game =>
        {
            ComeHomeTo(game, nameof(PopupCloudChasersEnd));
            game.Until(() => game.Sees("You finished 3rd"));
            var gold = Gold;
            game.Tap("Claim");
            game.Until(nameof(PopupCloudChasersRewards));
            game.Tap($"{nameof(PopupCloudChasersRewards)}/Continue");
            game.UntilGone(nameof(PopupCloudChasersRewards));

            var saved = game.Saved;
            Assert.Equal(gold + 300 + 40 + 60, saved.privateData.Gold);
            Assert.Contains((int)ProfileFrame.FRAME_2, saved.privateData.UnlockedFrameIDs);
            Assert.Equal((int)ProfileFrame.FRAME_2, saved.generalData.ProfileAvatarData.FrameID);

            // The next window is open, and a new tower waits to be started.
            Assert.Equal((false, "11_2027", 0), (saved.privateData.CloudChasersData!.Started,
                saved.generalData.CloudChasersProgressData.TimeID, saved.generalData.CloudChasersProgressData.Floor));
            Assert.Equal(new DateTime(2027, 3, 22), saved.privateData.CloudChasersData.EndDateTime);
            Assert.False(Tower.TryClaimPlacementReward(out _));
            game.SettleAtHome();
            game.Tap(Button);
            game.Until(nameof(PopupCloudChasersStart));
        });
    }

    [Fact]
    public void AboveTheRoofTheSkyOffersTheElevatorAndTheGuardrail() => Scenario.AtHome(new GameOptions { Level = 50 }, game =>
    {
        Assert.True(Tower.TryStart());
        (Progress.Floor, Tower.LastViewFloor, Tower.CheckpointFloor) = (34, 34, 30);
        GameManager.Instance.data.privateData.Gold = 1000;

        // The win onto an elevator floor shows the sky, where the player rides up.
        Win(game, Main);
        game.Until(nameof(PopupCloudChasersElevator));
        var gold = Gold;
        game.Tap("Spin");
        game.UntilGone(nameof(PopupCloudChasersElevator));
        var floor = Progress.Floor;
        Assert.InRange(floor, 36, 45);
        Assert.Equal(gold - CloudChasersConfig.Current.gachaElevatorCoinCost, Gold);

        // The ride was seen as it went: the next visit home does not open the tower to replay the arrival.
        Assert.Equal(floor, game.Saved.privateData.CloudChasersData!.LastViewFloor);
        game.Until(() => game.Find<UICloudChasersBuilding>().Floors.Any(storey => storey.Floor == floor
            && storey.Profile.Node.Parent!.Active));
        game.Wait(1);
        foreach (var popup in new[] { nameof(PopupCloudChasersUnlockGuardrail), nameof(PopupCloudChasersElevator) })
        {
            if (game.IsShowing(popup)) game.Tap($"{popup}/Close");
            game.Wait(1);
        }

        // The tower stands the player on its roof, however high the climb.
        game.Tap("Tower");
        game.Until(() => game.All<UICloudChasersFloorV2>().Any(cell => cell.Current.avatar != null));
        Assert.Equal(30, game.All<UICloudChasersFloorV2>().Single(cell => cell.Current.avatar != null).Current.number);

        // Scrolled down to the ground, the storeys that the roof's cell is reused for do not keep its big chest.
        for (var notch = 0; notch < 60 && !game.All<UICloudChasersFloorV2>().Any(cell => cell.Current.number == 0 && cell.Node.IsLive); notch++)
            game.Wheel(new Vector2(540, 1100), -4);
        game.Wait(0.5f);
        Assert.DoesNotContain(game.All<UICloudChasersFloorV2>(), cell => cell.Node.IsLive && !cell.Current.isRoof
            && cell.Node.FindAll<Node>().Any(node => node.Name == "RoofChest" && node.FindAll<UIChest>().Any(chest => chest.Node.IsLive)));
        game.Tap($"{Main}/Close");
        game.UntilGone(Main);

        // On a guardrail floor the player buys it, and a loss then stops there.
        (Progress.Floor, Tower.LastViewFloor) = (39, 39);
        Win(game, Main);
        game.Until(nameof(PopupCloudChasersUnlockGuardrail));
        game.Tap($"{nameof(PopupCloudChasersUnlockGuardrail)}/Buy");
        game.Pay();
        game.UntilGone(nameof(PopupCloudChasersUnlockGuardrail));
        Assert.Equal(40, game.Saved.privateData.CloudChasersData!.CheckpointFloor);
        game.Until(nameof(PopupCloudChasersElevator));
        game.Tap($"{nameof(PopupCloudChasersElevator)}/Close");
        game.UntilGone(nameof(PopupCloudChasersElevator));
        game.Tap($"{Main}/Close");
        game.UntilGone(Main);

        // Shown the arrival on floor 40 again, the sky offers only the ride: the guardrail is already there. Short of
        // coins, the ride leads to the coin shop and back, and costs nothing.
        Tower.LastViewFloor = 39;
        GameManager.Instance.data.privateData.Gold = CloudChasersConfig.Current.gachaElevatorCoinCost - 1;
        game.Tap(Button);
        game.Until(nameof(PopupCloudChasersElevator));
        game.Tap("Spin");
        game.Until("PopupShop");
        Assert.False(game.CanTap("Spin"));
        game.Tap("PopupShop/Close");
        game.UntilGone("PopupShop");
        Assert.Equal((40, CloudChasersConfig.Current.gachaElevatorCoinCost - 1), (Progress.Floor, Gold));
        game.Tap($"{nameof(PopupCloudChasersElevator)}/Close");
        game.UntilGone(nameof(PopupCloudChasersElevator));
        game.Tap($"{Main}/Close");
        game.UntilGone(Main);

        game.PlayLevel("plain");
        PopupQuit.Show();
        game.Tap("PopupQuit/Quit");
        game.Until(() => game.Sees("40/30"));
        game.Tap("PopupQuit/Quit");
        game.Until(() => game.Scene == "Main");
        Assert.Equal((40, 40), (Progress.Floor, game.Saved.generalData.CloudChasersProgressData.Floor));
    });

    [Fact]
    public void APlayerPastTheUnlockLevelIsStillInvited() => Scenario.AtHome(new GameOptions { Level = 50 }, game =>
    {
        // Say the queue stopped short on the visit home at the unlock level: the invitation waits for the next one. A week
        // that the player started from the button meanwhile is not thrown away for it.
        GameManager.Instance.data.privateData.OnboardingData.OnboardingTriggeredMap[nameof(OnboardingType.CloudChasers)] = false;
        Assert.True(Tower.TryStart());
        (Progress.Floor, Tower.LastViewFloor) = (6, 6);
        Win(game);
        Assert.Equal((7, true), (game.Saved.generalData.CloudChasersProgressData.Floor, game.Saved.privateData.CloudChasersData!.Started));

        Tower.Started = false;
        Win(game, nameof(PopupCloudChasersStart));
        Assert.True(game.Saved.privateData.OnboardingData.IsOnboardingDone(OnboardingType.CloudChasers));
    });

    [Fact]
    public void WithoutTheRaceTheRoofEndsTheWeekAndItsChestsArePaidOnce() => Scenario.AtHome(new GameOptions { Level = 50 }, game =>
    {
        CloudChasersConfig.Current.enablePvp = false;
        Assert.True(Tower.TryStart());
        (Progress.Floor, Tower.LastViewFloor) = (29, 29);

        // The climb onto the roof opens its chest, and hands over to the result.
        Win(game, Main);
        game.Until(() => game.Sees("Tap to continue"));
        game.Tap($"{Main}/Continue");
        game.Until(nameof(PopupCloudChasersEnd));
        game.Until(() => game.Sees("You reached the top!"));

        // The chests passed on the way up are paid with the result; the week itself runs on to its end.
        var gold = Gold;
        game.Tap("Confirm");
        game.Until(nameof(PopupCloudChasersRewards));
        game.Tap($"{nameof(PopupCloudChasersRewards)}/Continue");
        game.UntilGone(nameof(PopupCloudChasersRewards));
        var saved = game.Saved.privateData;
        Assert.Equal(gold + 20 + 40 + 60, saved.Gold);
        Assert.Equal([3, 6, 10, 15, 20, 25, 30], saved.CloudChasersData!.ClaimedFloors.Order());
        Assert.True(saved.CloudChasersData.Started);
        Assert.Empty(Tower.GetUnclaimedReward(out _));
    });

    [Fact]
    public void TheClimbingQuestLeadsToTheTowersStart() => Scenario.AtHome(new GameOptions { Level = 50 }, game =>
    {
        var quest = ConfigManager.Instance.gameCfg.dailyQuestConfigGroup.GetDailyQuestConfig(DailyQuestType.ClimbCloudChaser)!;
        GameManager.Instance.data.privateData.DailyQuestData!.CurrentQuests =
        [
            new() { Type = DailyQuestType.ClimbCloudChaser, Difficulty = DailyQuestDifficulty.Medium,
                TotalRequired = quest.GetRequired(DailyQuestDifficulty.Medium) },
        ];
        game.Tap("Quests");
        game.Tap("PopupDailyQuest/Go");
        game.Until(nameof(PopupCloudChasersStart));
        game.Wait(1);
        game.Tap("HandleStartClicked");
        game.Until(Main);
        Assert.True(game.Saved.privateData.CloudChasersData!.Started);
    });

    /// <summary>Waits for the tower's popup, and puts away what the other features open before it, such as a new day's gift.</summary>
    private static void ComeHomeTo(GameDriver game, string popup)
    {
        for (var tries = 0; tries < 5 && !game.IsShowing(popup); tries++)
        {
            game.Until(() => game.IsShowing(popup) || game.Panels.Count > 1);
            var other = game.Panels.Last();
            if (other == popup) break;
            if (game.CanTap($"{other}/Claim"))
            {
                game.Tap($"{other}/Claim");
                game.Wait(2);
            }
            if (game.IsShowing(other) && game.CanTap($"{other}/Close")) game.Tap($"{other}/Close");
            game.Wait(1);
        }
        game.Until(popup);
    }

    /// <param name="popup">The tower's popup that coming home opens, which is left showing.</param>
    private static void Win(GameDriver game, string? popup = null)
    {
        game.PlayLevel("plain");
        game.Solve();
        game.Tap("PopupWin/Claim");
        if (popup != null)
        {
            ComeHomeTo(game, popup);
            return;
        }
        game.Until(() => game.Scene == "Main" && MainScreen.Instance != null);
        game.Wait(3);
        game.SettleAtHome();
    }
}
