using System.Diagnostics;
using Boltwick.Desktop;
using Boltwick.Game.Gameplay;
using Boltwick.Playtest.Driving;

namespace Boltwick.Playtest.Verbs;

/// <summary>
/// Plays the running level as a player in a hurry would: every so often it presses the mouse over the screw that the solution
/// takes next, and lets go in the next frame. The clicks go through the window's own queue of events.
/// </summary>
internal sealed class BenchTapper(DesktopGame game)
{
    /// <summary>Seconds between one tap and the next, on the real clock.</summary>
    public const double TapSeconds = 0.7;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double nextTap = TapSeconds;
    private Vector2? pressedAt;
    private int takenBefore = -1;

    public int Taps { get; private set; }

    public int ScrewsTaken => Taken() - takenBefore;

    /// <summary>True once the level is over, won or lost.</summary>
    public bool IsOver => !GameController.HasInstance || !GameController.Instance.IsPlaying;

    public bool IsWon => GameController.HasInstance && GameController.Instance.IsWon;

    /// <summary>Sends this frame's part of a tap, if it is due, before the frame runs.</summary>
    public void BeforeFrame()
    {
        using var scope = game.Stage.MainThread.Enter();
        if (takenBefore < 0) takenBefore = Taken();
        if (pressedAt is { } point)
        {
            game.AnnounceButton(point, down: false);
            pressedAt = null;
            return;
        }
        if (clock.Elapsed.TotalSeconds < nextTap || IsOver) return;
        var puzzle = GameController.Instance;
        // While nothing can be taken (a toolbox is arriving), it tries again in the next frame.
        if (Moves.NextToWin(puzzle).Take(1).ToList() is not [var next]) return;
        pressedAt = game.Stage.Camera.ToPicture(puzzle.Level.Screws[next].Data.Position);
        game.AnnounceButton(pressedAt.Value, down: true);
        Taps++;
        nextTap = clock.Elapsed.TotalSeconds + TapSeconds;
    }

    private static int Taken() => GameController.HasInstance ? GameController.Instance.Level.Screws.Count(screw => screw.IsCollected) : 0;
}
