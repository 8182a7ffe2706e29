/*
 * Checks when tooltip bubbles open, move and close, and how they lay out their icons. Each test
 * places its controls on a bench in a running game, taps them and reads the bubble's state and
 * rectangles. The instruction bubble is the exception: it belongs to the GUIManager, and its test
 * is about timing.
 */
using Boltwick.Game.Economy;
using static Boltwick.Game.Ui.Kit;

namespace Boltwick.Playtest.Tests.Ui;

public sealed class TooltipTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABubbleTogglesOnItsButtonMovesToAnotherAndClosesElsewhere(bool withTargets) => Scenario.Play(level: 20, game =>
    {
        TooltipControllerBase controller = withTargets ? new TooltipControllerV2() : new TooltipController();
        var (left, right) = (Chest(-440, 500), Chest(300, -300));
        Bench.Show(left, right, controller);
        var bubble = controller.tooltipEnhanced;

        // The steps cover opening, closing by a second tap, opening again, and moving straight to
        // the other chest and back without a close between.
        foreach (var (button, isOpen) in new[] { (left, true), (left, false), (left, true), (right, true), (left, true) })
        {
            game.Tap(button);
            game.Wait(0.3f);
            Assert.Equal(isOpen, bubble.Active);
            if (!isOpen) continue;
            Assert.Equal(button.Node.WorldPosition.X, bubble.Node.WorldPosition.X, 0.01f);
            var body = bubble.Node.Children[0].WorldRect;
            Assert.True(body.Min.X > Scene.Camera.View.Min.X);
            // The left chest stands high, at 500, and gets its bubble below; the right one, at
            // -300, must not.
            Assert.Equal(button == left, body.Max.Y < button.Node.WorldPosition.Y);
        }
        game.Tap(900, 300);
        Assert.False(bubble.IsEnable);

        VXButton Chest(float x, float y)
        {
            var target = new TooltipTarget();
            RewardConfig[] rewards = [new(RewardType.Coin, 5), new(RewardType.Hammer, 1)];
            // Exactly one of the two casts succeeds, so each tap reaches the controller under
            // test. The captured variable is the one chosen at the top.
            return Tappable(() =>
            {
                (controller as TooltipController)?.ShowTooltip(target, rewards, "What is in this chest");
                (controller as TooltipControllerV2)?.ShowTooltip(target, rewards, "What is in this chest");
            }, Space(120)).With(target).At(x, y);
        }
    });

    [Fact]
    public void IconsAreSplitIntoEvenRows() => Scenario.Play(level: 20, game =>
    {
        var bubble = new TooltipEnhanced();
        var bench = Bench.Show(bubble);
        foreach (var (count, rows) in new[] { (4, "4"), (5, "3 2"), (8, "4 4"), (11, "5 5 1") })
        {
            // The same bubble is filled again each time, so rows left from the last round would
            // show up: after 4, a round of 5 would read "4 3 2".
            bubble.Init(bench, "", [.. Enumerable.Range(0, count).Select(_ => new Solid(Color.White).Sized(100))]);
            game.Frame();
            Assert.Equal(rows, string.Join(' ', bubble.Node.FindAll<TooltipRewardRow>()
                .Select(row => row.Node.FindAll<Solid>().Count())));
        }
    });

    [Fact]
    public void AnInstructionOutlastsAnEarlyTapAndOtherwiseGoesByItself() => Scenario.Play(level: 20, game =>
    {
        var (bubble, bench) = (GUIManager.Instance.InstructionTooltip, Bench.Show());
        bubble.ShowTooltip("Tap here", bench, 320);
        // This tap comes at once after showing and must be ignored; the same tap 0.3 seconds later
        // closes the bubble.
        game.Tap(900, 300);
        Assert.True(bubble.IsEnable);
        game.Wait(0.3f);
        game.Tap(900, 300);
        Assert.False(bubble.IsEnable);

        bubble.ShowTooltip("Tap here", bench, 320);
        game.Wait(3);
        // Showing it again restarts its time. After the second wait 6 seconds have passed since
        // the first call but 3 since this one, so a timer left from the first would have closed
        // it. It must be gone at 4.
        bubble.ShowTooltip("Now here", bench, 320);
        game.Wait(3);
        Assert.True(bubble.IsEnable);
        game.Wait(1);
        Assert.False(bubble.IsEnable);
    });
}
