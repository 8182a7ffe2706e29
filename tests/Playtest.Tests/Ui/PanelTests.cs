/*
 * Drives popups, the home queue and countdowns as a player would, by taps and waits on a running
 * game, and reads the result from the screen or the saved data. The settings test builds its own
 * world because it has to restart the player, while the others run inside a scenario that starts
 * at home. Tests reach the game through its shared GUIManager and GameManager instances. Steps are
 * order-sensitive: an assertion with no wait before it checks the very moment after a press, one
 * after a wait checks the settled state.
 */
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Ui;

namespace Boltwick.Playtest.Tests.Ui;

public sealed class PanelTests
{
    [Fact]
    public void SettingsAndLanguageChangeAtOnceAndAreRemembered()
    {
        using var world = new World();
        var player = world.Join(new() { Level = 11, AtHome = true });
        player.Play(game =>
        {
            game.Tap("OpenSetting");
            game.Tap("SwitchMusic");
            Assert.Equal(0, Mixer.Main.Music.Volume);
            game.Tap("ChangeLanguage");
            game.Tap("Deutsch");
            Assert.True(game.Sees("Einstellungen"));
        });

        player.Restart();
        player.Play(game =>
        {
            // Only the music switch was tapped, so music is stored as 0 while sound keeps 1.
            // Reading both after the restart shows that the two are saved apart.
            Assert.Equal((0, 1), (game.Saved.setting.musicVolume, game.Saved.setting.soundVolume));
            Assert.Equal("Deutsch", Localization.Current.Name);
        });
    }

    [Fact]
    public void APopupBlocksWhatIsBehindItAndTakesNoPressOnceClosed() => Scenario.AtHome(11, game =>
    {
        PopupNoInternet.Show();
        game.Wait(1);
        Assert.False(game.CanTap("OpenSetting"));

        // With interaction off, even the button of the frontmost popup refuses a tap. It must be
        // on again before the steps below, which tap for real.
        GUIManager.Instance.SetInteractable(false);
        Assert.False(game.CanTap("Continue"));
        GUIManager.Instance.SetInteractable(true);

        var popup = game.Find<PopupNoInternet>();
        popup.Close();
        // No time passes after Close, so the popup is still active on its way out, yet its button
        // must already be dead.
        Assert.True(popup.Active);
        Assert.False(game.CanTap("Continue"));

        // Opened again in the middle of leaving, it stays.
        PopupNoInternet.Show();
        game.Wait(1);
        game.Tap("Continue");
        game.Until(() => game.CanTap("OpenSetting"));
    });

    [Fact]
    public void APopupThatShrankIntoItsHomeButtonTakesTapsWhenItOpensAgain() => Scenario.AtHome(19, game =>
    {
        // Its box is a face inside the panel, out of reach of the panel's own opening.
        const string popup = nameof(PopupElementGathering);
        for (var time = 0; time < 2; time++)
        {
            game.Tap("ElementGatheringButton/OpenPopup");
            game.Until(popup);
            game.Until(() => game.CanTap($"{popup}/Close"));
            game.Tap($"{popup}/Close");
            // Checked before any frame is waited for: a second press during the closing must not
            // land. UntilGone then lets the closing finish, so that the next round starts from a
            // fully closed popup.
            Assert.False(game.CanTap($"{popup}/Close"));
            game.UntilGone(popup);
        }
    });

    [Fact]
    public void TheHomeQueueOpensOneThingAfterAnotherAndStopsWhenCleared() => Scenario.AtHome(11, game =>
    {
        var queue = GameManager.Instance.PendingActionController;
        List<PendingActionEndHandler> opened = [];
        var isBusy = true;
        // The condition reads the captured variable at each call, so setting isBusy to false later
        // is what releases the queue.
        queue.actionsNeedWaitFor.Add(() => !isBusy);
        for (var i = 0; i < 3; i++) queue.AddAction(OpenOne);
        queue.StartExecute();
        game.Wait(2);
        Assert.Empty(opened);
        // The screen is locked while the queue waits, and must be released once the first action
        // has opened.
        Assert.False(GUIManager.Instance.Interactable);

        isBusy = false;
        game.Wait(2);
        Assert.True(GUIManager.Instance.Interactable);
        // Assert.Single hands back the one opened action, and Trigger reports its end. The second
        // has to open within that call, as opened[1] is read with no wait in between.
        Assert.Single(opened).Trigger();
        // The third action is dropped while the second is still open, so ending the second opens
        // nothing and the count stays at 2.
        queue.Clear();
        opened[1].Trigger();
        Assert.Equal(2, opened.Count);

        PendingActionEndHandler OpenOne()
        {
            opened.Add(new PendingActionEndHandler());
            return opened[^1];
        }
    });

    [Fact]
    public void HomeSetUpAgainWhileTheQueueWaitsBringsNoPopupTwiceAndNoneOverAnother() => Scenario.AtHome(11, game =>
    {
        var queue = GameManager.Instance.PendingActionController;
        List<(string name, PendingActionEndHandler end)> opened = [];
        var isBusy = true;
        queue.actionsNeedWaitFor.Add(() => !isBusy);

        // Two offers from one line of code in one set-up are two popups; the same at the next set-up is none.
        for (var visit = 0; visit < 2; visit++)
        {
            // Both actions come from one lambda and differ only in the captured name. Two visits
            // make four calls to AddAction, of which two may lead to a popup.
            foreach (var name in (string[])["first", "second"]) queue.AddAction(() => Open(name));
            queue.StartExecute();
            game.Wait(1);
        }
        isBusy = false;
        game.Wait(2);
        Assert.Equal(["first"], opened.Select(popup => popup.name));

        // Set up again while the first is open: the new routine leaves the next popup for the first one's end.
        queue.AddAction(() => Open("third"));
        queue.StartExecute();
        game.Wait(2);
        Assert.Single(opened);
        Assert.True(GUIManager.Instance.Interactable);

        // The kept second offer comes before the third, which was added later, and each opens
        // inside the Trigger of the one before.
        foreach (var name in (string[])["second", "third"])
        {
            opened[^1].end.Trigger();
            Assert.Equal(name, opened[^1].name);
        }
        // The wait gives any leftover duplicate or second routine the time to open something,
        // which would raise the count above 3.
        opened[^1].end.Trigger();
        game.Wait(1);
        Assert.Equal(3, opened.Count);

        PendingActionEndHandler Open(string name)
        {
            opened.Add((name, new PendingActionEndHandler()));
            return opened[^1].end;
        }
    });

    [Fact]
    public void ACountdownCountsTimeInTheBackgroundOnceAndEndsOnce() => Scenario.AtHome(11, game =>
    {
        var ends = 0;
        var timer = GUIManager.Instance.root.Add(Kit.Countdown());
        // Of 100 seconds 90 pass in the background, which leaves 10. After 8 more the timer must
        // still run, though it would have ended had the background counted twice. The last 10
        // seconds go well past zero, so a repeated end would show as well.
        timer.InitTimer(100, () => ends++);
        game.Background();
        game.MoveClock(TimeSpan.FromSeconds(90));
        game.Foreground();
        game.Wait(8);
        Assert.Equal(0, ends);
        game.Wait(10);
        Assert.Equal((1, "Finished"), (ends, timer.timerText.Text));
    });

    [Fact]
    public void ACountdownChangesItsTextOnlyWhenWhatItShowsDoes() => Scenario.AtHome(11, game =>
    {
        var (days, minutes) = (GUIManager.Instance.root.Add(Kit.Countdown()), GUIManager.Instance.root.Add(Kit.Countdown()));
        // Ten seconds short of three days is 2 days, 23 hours, 59 minutes and 50 seconds, so the
        // shown days and hours stay the same throughout the wait. The other timer starts at 2
        // minutes 5 seconds and changes with the seconds.
        days.InitTimer(3 * 86_400 - 10);
        minutes.InitTimer(125);
        var shown = days.timerText.Text;
        game.Wait(2.5f);
        // Same compares references, so a text written anew with equal letters would fail here.
        Assert.Same(shown, days.timerText.Text);
        Assert.Equal("2d 23h", shown);
        Assert.Matches("^02m 0[23]s$", minutes.timerText.Text);

        // The same time reads differently in another language, and is written anew at the next tick.
        Localization.Select(Locale.German);
        try
        {
            game.Wait(1);
            Assert.Equal("2T 23h", days.timerText.Text);
        }
        finally
        {
            // The language is selected for the whole process, so it is put back even when the
            // assertion fails.
            Localization.Select(Locale.English);
        }
    });
}
