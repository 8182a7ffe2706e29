/*
 * Covers what a new player meets in the early levels: the guiding hand, hints, tutorials and the
 * first booster gift. Each scenario starts from a chosen level or saved flag, acts through the
 * screen as a player would, and checks that guidance appears when due, does not block play and is
 * not repeated.
 */
using Boltwick.Game.Gameplay;
using Boltwick.Game.Ui;

namespace Boltwick.Playtest.Tests.Gameplay;

public sealed class FirstLevelsTests
{
    [Fact]
    public void ANewPlayerFollowsTheHandThroughLevelOneAndGoesStraightOn() => Scenario.Play(game =>
    {
        game.UntilPlaying();
        game.Wait(0.5f);
        Assert.False(game.CanTap("Replay"));

        // Picks a screw the current toolbox does not want. Such a screw would normally go to the
        // hole queue, so its staying put shows that the tutorial accepts only the screw the hand
        // points at.
        var other = game.Puzzle.Level.Screws.Index().First(entry => entry.Item.Data.Color != game.Puzzle.CurrentToolbox?.Color);
        game.TapScrew(other.Index);
        Assert.False(other.Item.IsCollected);

        for (var taps = 0; taps < 3; taps++)
        {
            // The hand is looked up again for each tap because it moves on to the next screw once
            // the last one has landed.
            game.Tap(game.PointOf(game.Find<HandTut>()));
            game.UntilStill();
            game.Wait(0.1f);
        }
        game.Tap("PopupWin/Claim");
        game.UntilPlaying();

        Assert.Equal((2, 210, 0), (game.Saved.generalData.Level, game.Saved.privateData.Gold, game.Saved.privateData.BuildToken));
        Assert.True(game.CanTap("Replay"));
    });

    [Fact]
    public void TheHeartThatSwingsDownOnItsLastScrewLeavesTheHintReadable() => Scenario.Play(game =>
    {
        game.UntilPlaying();
        game.Take(0, 1);
        game.Wait(2);

        var hint = game.All<Label>().Single(label => label.Text.StartsWith("Tap the screws", StringComparison.Ordinal));
        var heart = Assert.Single(game.Puzzle.Level.Boards);
        // Confirms that the board really covers the hint. Without the overlap, the sorting check
        // below would prove nothing.
        Assert.True(heart.Contains(hint.WorldRect.Center));
        Assert.True(SortingOf(heart.Node).IsBehind(SortingOf(hint)));
    });

    /// <summary>
    /// Takes the first sorting that is set along the node's ancestry, and the default one if none
    /// is.
    /// </summary>
    private static Sorting SortingOf(Node node) =>
        node.Ancestry().Select(above => above.Sorting).FirstOrDefault(sorting => sorting != null) ?? default;

    [Theory]
    [InlineData("HowToPlay", "PopupHowToPlay/Continue")]
    [InlineData("ToggleSetting", "CloseDrawer")]
    public void WhatANewPlayerOpensBeforeTheSpotlightCanBeClosed(string opener, string closer) =>
        Scenario.Play(new GameOptions { FromFirstFrame = true }, game =>
        {
            game.Until(() => game.CanTap(opener));
            game.Tap(opener);
            game.Wait(3);
            game.Tap(closer);
            game.Wait(1);

            // The tutorial must still arrive after the popup or drawer has been closed, and the
            // level must remain solvable.
            game.Until(() => GUIManager.Instance.Tutorial.IsShowingTut);
            game.Solve();
            Assert.True(game.Puzzle.IsWon);
        });

    [Fact]
    public void TheQueueIsExplainedOnceAndALossBeforeHomeCountsOnce() =>
        Scenario.Play(new GameOptions { Level = 3, Prepare = data => data.user.isShownHoleQueueTut = false }, game =>
        {
            var losses = 0;
            EventGlobalManager.Instance.OnLevelLose.Add(_ => losses++);
            game.UntilPlaying();
            // A clickable screw of another colour goes to the hole queue, which is what sets off
            // the queue's tutorial.
            game.Take(game.Puzzle.Level.Screws.Index()
                .First(entry => entry.Item.IsClickable() && entry.Item.Data.Color != game.Puzzle.CurrentToolbox?.Color).Index);
            game.Until(() => GUIManager.Instance.Tutorial.IsShowingTut);

            game.Lose();
            // Giving up the offer must not raise a second loss event. At this level the player
            // returns to a puzzle, not to the home screen, hence the wait for play.
            game.Find<PopupContinueOffer>().BackToMain();
            game.UntilPlaying();
            Assert.Equal((1, 5, true), (losses, game.Saved.privateData.CurrentLives, game.Saved.user.isShownHoleQueueTut));
        });

    [Fact]
    public void ABoostersLevelGivesOneOfItOnce() => Scenario.Play(level: 6, game =>
    {
        game.Tap("PopupUnlockBooster/Claim");
        game.Settle();
        Assert.Equal(1, BoosterStock.Of(BoosterType.ExtraHole));
        Assert.False(game.CanTap("Hammer"));

        game.Tap("Replay");
        game.UntilPlaying();
        // The replay is watched for three seconds, since a gift offered again might appear only
        // after a delay.
        Assert.False(game.Within(3, () => game.IsShowing("PopupUnlockBooster")));
    });
}
