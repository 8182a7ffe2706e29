/*
 * Follows the weekly screw collection from its locked button to a paid node and a fresh week. The
 * first test plays real levels and reads the save, the second looks at the teaser alone, and the
 * theory feeds gains straight to the home button to check the payment of nodes. Collected screws
 * arrive through an animation on that button, so the tests wait until it stops collecting before
 * they compare totals.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Home;
using Boltwick.Playtest.Tests.Services;

namespace Boltwick.Playtest.Tests.Events;

public class ElementGatheringTests
{
    private const string Popup = nameof(PopupElementGathering);

    private static ElementGatheringData Gathering => ElementGatheringData.Current!;
    private static ElementGatheringButton Button => HomeTab.Instance!.ButtonOf<ElementGatheringButton>();
    private static int Gold => GameManager.Instance.data.privateData.Gold;

    [Fact]
    public void FromTheTeaserToTheFirstPrizeInTheSaveAndOnToTheNextWeek()
    {
        using var world = new World();
        // One level below the unlock at 18, where the button exists but the week has no data yet.
        var player = world.Join(new() { Level = 17 });
        player.Play(game =>
        {
            game.SettleAtHome();
            Assert.Null(ElementGatheringData.Current);
            game.Tap("ElementGatheringButton/OpenPopup");
            game.Until(() => game.Sees("Unlocks at level 18"));

            // The win that unlocks the week opens it, too late for its own screws.
            Win(game);
            game.Until(Popup);
            Assert.Equal(0, Gathering.TotalCollected);
            game.Until(() => game.Sees("Every screw you take"));
            game.Tap($"{Popup}/Play");
            game.Until("PlayScreen");

            // Both numbers are taken before solving: the screws that this level will bring, and
            // the lifetime counter that must grow by the same amount.
            var (screws, taken) = (game.Puzzle.Level.Screws.Count, GameManager.Instance.data.generalData.ScrewCollected);
            game.Solve();
            game.Tap("PopupWin/Claim");
            // The level's own coins are added to the expected total here, so the difference
            // checked below is just the 10 coins of the first node.
            var gold = Gold + RewardController.Instance.GetLevelReward(RewardType.Coin);
            game.Until(() => game.Sees("Jar filled!"));
            game.SettleAtHome();
            game.Until(() => !Button.IsCollectingTarget);
            var saved = game.Saved.privateData;
            // The first node fills at 20 screws and the second takes 40 more, so this check needs
            // a level with 20 to 59 screws.
            Assert.Equal((screws, true, false), (saved.ElementGathering!.TotalCollected,
                saved.ElementGathering.IsNodeClaimed(0), saved.ElementGathering.IsNodeClaimed(1)));
            Assert.Equal(gold + 10, saved.Gold);
            Assert.Equal(taken + screws, game.Saved.generalData.ScrewCollected);

            game.Tap("ElementGatheringButton/OpenPopup");
            game.Until(() => game.Sees("Win levels to bring your nuts home"));
            Assert.True(game.Sees($"{screws - 20}/40"));
            game.Tap($"{Popup}/ShowTooltip");
            game.Until(() => game.Sees("Fill this node with golden nuts"));
            game.Tap($"{Popup}/Info");
            game.Until(() => game.Sees("Every screw you take"));
            game.Tap($"{Popup}/Close");
            game.UntilGone(Popup);
        });

        // Six days later a new week is running: the count is back at 0, the first node can be
        // earned again, and the popup opens with its introduction.
        player.Restart(after: TimeSpan.FromDays(6));
        player.Play(game =>
        {
            game.SettleAtHome();
            Assert.Equal((0, new DateTime(2027, 3, 22)), (Gathering.TotalCollected, Gathering.EndTime));
            Assert.False(Gathering.IsNodeClaimed(0));
            game.Tap("ElementGatheringButton/OpenPopup");
            game.Until(() => game.Sees("Every screw you take"));
        });
    }

    [Fact]
    public void TheTeaserPopsUpLockedAndSaysWhenItOpens() => Scenario.Play(level: 15, game =>
    {
        game.SettleAtHome();
        var face = Button.Node.Find<HomeButton>()!;
        // The button is tapped only once its entrance has brought it to full size and the
        // interface accepts input again.
        game.Until(() => face.Node.UniformScale == 1 && GUIManager.Instance.Interactable);
        Assert.True(GameManager.Instance.data.privateData.OnboardingData.IsOnboardingDone(OnboardingType.ElementGatheringTeaser));
        Assert.True(game.Sees("Lv. 18"));
        game.Tap("ElementGatheringButton/OpenPopup");
        game.Until(() => game.Sees("Unlocks at level 18"));
        Assert.False(game.IsShowing(Popup));
    });

    /// <summary>
    /// Each row gives the start, the gain, the coins paid, the new total and the number of nodes
    /// reached. From 15, a gain of 3 stops at 18, short of the first node at 20. A gain of 70
    /// reaches 85 and passes the nodes at 20 and 60, yet pays 10 coins, since the second node's
    /// prize is not coins.
    /// </summary>
    [Theory]
    [InlineData(15, 3, 0, 18, 0)]
    [InlineData(15, 10, 10, 25, 1)]
    [InlineData(15, 70, 10, 85, 2)]
    [InlineData(2990, 40, 300, 3030, 15)]
    public void EveryNodeReachedIsPaidOnce(int from, int gain, int coins, int total, int reached) => Scenario.AtHome(60, game =>
    {
        Gathering.TotalCollected = from;
        // Nodes below the starting total are marked as paid, so that the coins measured come from
        // this gain only.
        for (var index = 0; index < Gathering.GetCurrentNodeIndex(); index++) Gathering.MarkNodeClaimed(index);
        // The total was written behind the button's back, so the tab is set up again before the
        // gain arrives.
        HomeTab.Instance!.Init();
        game.Settle();
        var (gold, milestones) = (Gold, AnalyticsLog.Values("milestone").Count);

        Button.CollectTarget(gain);
        // A prize may stop at a chest that waits for a tap, so the wait ends either when all is
        // idle or when the chest can be opened.
        game.Until(() => !Button.IsCollectingTarget && !RewardController.Instance.IsGettingReward || game.CanTap("OpenChest"));
        if (game.CanTap("OpenChest")) game.Tap("OpenChest");
        game.Until(() => !Button.IsCollectingTarget && !RewardController.Instance.IsGettingReward);
        var nodes = ElementGatheringConfig.Current.nodes;
        Assert.Equal((coins, total), (Gold - gold, Gathering.TotalCollected));
        Assert.Equal(Enumerable.Range(0, nodes.Count).Select(index => index < reached), Enumerable.Range(0, nodes.Count).Select(Gathering.IsNodeClaimed));
        // The index equals the number of nodes reached, so the difference is how many this gain
        // added. From 15 to 85 that is 2 - 0, and each one must log a milestone.
        var newlyReached = Gathering.GetCurrentNodeIndex() - ElementGatheringConfig.Current.GetCurrentNodeIndex(from);
        Assert.Equal(newlyReached, AnalyticsLog.Values("milestone").Count - milestones);
        Assert.Equal(reached < nodes.Count, ElementGatheringData.CanCollect());
    });

    /// <summary>
    /// Returns right after the claim without settling at home, so that the caller can watch what
    /// opens on arrival.
    /// </summary>
    private static void Win(GameDriver game)
    {
        game.PlayLevel();
        game.Solve();
        game.Tap("PopupWin/Claim");
    }
}
