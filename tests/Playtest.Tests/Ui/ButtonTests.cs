/*
 * Holds a single button through hiding, pressing and locking, and reads its scale and opacity
 * after each step, with waits long enough for the animations to finish.
 */
using static Boltwick.Game.Ui.Kit;

namespace Boltwick.Playtest.Tests.Ui;

public sealed class ButtonTests
{
    [Fact]
    public void APressStopsTheShrinkOfAHideAndOnlyAnInteractableButtonGives() => Scenario.Play(level: 20, game =>
    {
        var button = Tappable(null, Card().Sized(300, 120));
        Bench.Show(button);
        game.Wait(1);
        // Measured at full size and reused throughout, because the button's own size changes
        // during the test.
        var point = game.PointOf(button);

        // Pressed as it shrinks away: it stops shrinking, fades out, stays there and grows back on release.
        button.Hide();
        game.Frame();
        game.Stage.Pointer.Press(point);
        game.Wait(0.5f);
        // Still active although fully transparent: the press kept the hide from completing.
        Assert.True(button.Active);
        Assert.Equal(0, button.Node.Alpha, 0.01f);
        game.Stage.Pointer.Release(point);
        game.Wait(0.5f);
        Assert.True(button.Active);
        Assert.Equal(1, button.Node.UniformScale, 0.01f);

        // Undoes the hide before the next case, so that a scale of 1 under a press can only mean
        // that a locked button does not give.
        button.Show();
        game.Wait(1);
        button.Interactable = false;
        game.Stage.Pointer.Press(point);
        game.Wait(0.3f);
        Assert.Equal(1, button.Node.UniformScale, 0.01f);
        game.Stage.Pointer.Release(point);
        game.Frame();

        // Locked while held, it keeps its pressed size.
        button.Interactable = true;
        game.Stage.Pointer.Press(point);
        game.Wait(0.3f);
        Assert.Equal(0.93f, button.Node.UniformScale, 0.01f);
        button.Interactable = false;
        game.Stage.Pointer.Release(point);
        game.Wait(0.3f);
        Assert.Equal(0.93f, button.Node.UniformScale, 0.01f);
    });
}
