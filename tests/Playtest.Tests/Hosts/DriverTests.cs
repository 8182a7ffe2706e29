/*
 * Checks the test driver itself: what it can tap, how it solves a level, when it fails a scenario
 * and how several games live in one World. Single games run through Scenario, while players who
 * must restart or meet are joined to a World and driven by Play.
 */
namespace Boltwick.Playtest.Tests.Hosts;

public sealed class DriverTests
{
    private static readonly GameOptions Offline = new() { Offline = true };

    [Fact]
    public void ATapReachesOnlyWhatAFingerCould() => Scenario.Play(Offline, game =>
    {
        var presses = 0;
        var front = Scene.Persistent.Add(new UiRoot(new Sorting(int.MaxValue)));
        var button = front.Add(new Node("Probe").Sized(200).With(new Clickable(() => presses++)));
        // The cover is twice the button's size and lies over it, so no point of the button can be
        // reached.
        var cover = front.Add(new Node { HitTarget = true }.Sized(400));
        Assert.Throws<PlaytestException>(() => game.Tap("Probe"));

        // Moving the cover bares part of the button, and the tap has to find that part. The
        // command also matches the name in another case.
        cover.X = 190;
        game.Do("tap probe");
        Assert.Equal(1, presses);

        button.Interactable = false;
        Assert.False(game.CanTap("Probe"));
    });

    [Fact]
    public void ALevelIsSolvedPastItsOpenSettingsDrawer() => Scenario.AtHome(new GameOptions { Level = 14, Offline = true }, game =>
    {
        game.PlayLevel();
        game.Tap("ToggleSetting");
        game.Until(() => game.CanTap("CloseDrawer"));
        game.Solve();
        Assert.True(game.Puzzle.IsWon);
    });

    [Fact]
    public void ALoggedErrorFailsTheScenario()
    {
        var failure = Assert.Throws<PlaytestException>(() => Scenario.Play(Offline, _ => Log.Error("A screw is loose.")));
        Assert.Contains("A screw is loose.", failure.Message);
    }

    [Fact]
    public void GamesShareTheClockButNoStaticsAndCapturedValuesCrossOver()
    {
        using var world = new World();
        var (ann, ben) = (world.Join(Offline), world.Join(Offline with { Zone = "Asia/Tokyo" }));
        List<OnboardingType> carried = [OnboardingType.Guild];
        var annsTime = DateTime.MinValue;

        ann.Play(game =>
        {
            Preferences.SetInt("mark", 1);
            carried.Add(OnboardingType.Rate);
            game.Do("clock +90m");
            annsTime = Device.Now;
        });

        // Ann's time already includes the 90 minutes, so Ben's must too, plus Tokyo's nine hours.
        // Her preference stays unknown to him, while the list captured from the test shows her
        // addition.
        Assert.Equal((false, annsTime.AddHours(9)), ben.Play(_ => (Preferences.HasKey("mark"), Device.Now)));
        Assert.Equal([OnboardingType.Guild, OnboardingType.Rate], carried);
    }

    [Fact]
    public void AnOrderlyCloseSavesAndACrashDoesNot()
    {
        using var world = new World();
        var player = world.Join(Offline);
        player.Play(_ => Preferences.SetInt("mark", 1));
        player.Restart();
        player.Play(_ => Preferences.SetInt("mark", Preferences.GetInt("mark") + 10));
        // The second run set mark to 11, but Kill drops it, so the value of 1 from the orderly
        // restart comes back.
        player.Kill();
        player.Restart();

        Assert.Equal(1, player.Play(_ => Preferences.GetInt("mark")));
    }
}
