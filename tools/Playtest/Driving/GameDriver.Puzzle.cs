using Boltwick.Game.Gameplay;

namespace Boltwick.Playtest.Driving;

// Playing a level. A screw's number is its place in LevelData.AllScrews().
partial class GameDriver
{
    /// <summary>Seconds that something may lie over a screw before it is asked to leave.</summary>
    private const float CoverPatience = 0.5f;

    /// <summary>The buttons that send away a notice, a gift or a lesson, and the level's settings drawer.</summary>
    private static readonly string[] Dismissals = ["continue", "claim", "close", "CloseDrawer"];

    /// <summary>The running level.</summary>
    public GameController Puzzle => GameController.HasInstance ? GameController.Instance : throw Failure("No level is running.");

    /// <summary>No screw, toolbox, lock or board is moving.</summary>
    public bool IsStill => Puzzle is { IsGettingNextToolbox: false, Level: { Physics.IsAtRest: true } level }
        && !level.Screws.Any(screw => screw.IsMoving || screw is LockedScrew { IsOpening: true });

    /// <summary>One of the small levels in <c>tests/levels</c>, by its name.</summary>
    public static LevelData SmallLevel(string name) =>
        LevelFile.Read(Path.Combine(Device.ContentFolder, "..", "tests", "levels", name + ".json"));

    /// <summary>Starts the player's level as the play button would, and waits for its first toolbox.</summary>
    /// <param name="puzzle">Is played in place of that level's own.</param>
    public GameController PlayLevel(LevelData? puzzle = null)
    {
        var manager = GameManager.Instance;
        if (puzzle != null) ConfigManager.Instance.gameCfg.LevelConfig.Substitute(manager.data.generalData.Level, puzzle);
        ClosePopups();
        manager.PlayLevel();
        return UntilPlaying();
    }

    /// <inheritdoc cref="SmallLevel"/>
    public GameController PlayLevel(string name) => PlayLevel(SmallLevel(name));

    public GameController UntilPlaying()
    {
        Until(() => !IsLoading && GameController.HasInstance && Puzzle.IsPlaying, what: "a level to play");
        return Puzzle;
    }

    public void UntilStill() => Until(() => IsStill);

    /// <summary>Taps a screw without waiting for anything but the way to it.</summary>
    public void TapScrew(int number)
    {
        var point = Stage.Camera.ToPicture(Puzzle.Level.Screws[number].Data.Position);
        ClearWayTo(point);
        Tap(point);
    }

    /// <summary>Taps each screw and lets all come to rest. Fails if one is not taken.</summary>
    public void Take(params IEnumerable<int> numbers)
    {
        foreach (var number in numbers)
        {
            TapScrew(number);
            if (!Puzzle.Level.Screws[number].IsCollected) throw Failure($"The tap on screw {number} took nothing.");
            UntilStill();
        }
    }

    /// <summary>Wins the running level by its stored solution. After other taps it goes on as best it can.</summary>
    /// <param name="thinkTime">Seconds to pause before each tap.</param>
    public void Solve(float thinkTime = 0) => PlayOut(thinkTime, NextToWin, () => Puzzle.IsWon, "won");

    /// <summary>Loses the running level, by filling the queue if that can be done.</summary>
    public void Lose() => PlayOut(0, NextToLose, () => Puzzle.LostBy != null, "lost");

    /// <summary>Without a tap, and so without whatever their buttons would do.</summary>
    internal void ClosePopups()
    {
        foreach (var panel in GUIManager.Instance.ShowingPanels.Where(IsPopup).ToList()) panel.Close();
    }

    private static bool IsPopup(UIPanel panel) => panel.GetId().ToString().StartsWith("Popup");

    private void PlayOut(float thinkTime, Func<IEnumerable<int>> choices, Func<bool> isDone, string goal)
    {
        var puzzle = UntilPlaying();
        UntilStill();
        while (puzzle.IsPlaying)
        {
            Wait(thinkTime);
            if (choices().Take(1).ToList() is [var next]) Take(next);
            else if (!RunOutOfMoves()) break;
        }

        if (!isDone())
            throw Failure($"The level was not {goal}, after {ScrewSequenceTracking.Instance.Moves} taps. {puzzle.LostBy}");
        Within(2, () => GUIManager.Instance.ShowingPanels.Any(IsPopup));
    }

    private IEnumerable<int> NextToWin() => Moves.NextToWin(Puzzle);

    /// <summary>Screws that no toolbox wants for the longest time first.</summary>
    private IEnumerable<int> NextToLose()
    {
        var coming = Puzzle.LevelData.ToolboxDatas.Skip(Puzzle.CurrentToolboxId).ToList();
        return Enumerable.Range(0, Puzzle.Level.Screws.Count).Where(CanTake).OrderBy(FitsToolbox)
            .ThenByDescending(number => coming.FindIndex(toolbox => toolbox.Color == Puzzle.Level.Screws[number].Data.Color));
    }

    /// <summary>Closed shutters end a level by themselves; any other dead end needs a tap. False if play goes on.</summary>
    private bool RunOutOfMoves()
    {
        if (Within(4, () => !Puzzle.IsPlaying)) return true;
        foreach (var (number, _) in Puzzle.Level.Screws.Index().Where(entry => !entry.Item.IsCollected).Take(1)) TapScrew(number);
        return !Puzzle.IsPlaying;
    }

    private bool FitsToolbox(int number) => Moves.FitsToolbox(Puzzle, number);

    private bool CanTake(int number) => Moves.CanTake(Puzzle, number);

    private void ClearWayTo(Vector2 point)
    {
        for (var waited = 0f; !Within(CoverPatience, () => Stage.Pointer.HitTest(point) == null); waited += CoverPatience)
        {
            if (waited > TapPatience || !Puzzle.IsPlaying) throw Failure("Something lies over the screw.");
            if (Array.Find(Dismissals, CanTap) is { } button) Tap(button);
            else if (GUIManager.Instance.Tutorial.IsShowingTut) Tap(point);
        }
    }
}
