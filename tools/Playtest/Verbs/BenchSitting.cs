/*
 * Times one named screen of the game in a real window and returns the figures. Run writes a save
 * into a temporary folder, and Sit opens the game on it, drives it to the screen that the name
 * calls for, lets it settle and takes the measurements. The name steers the save in WriteSave, the
 * route in Sit and the tapping in Time, so a new sitting has to be fitted into each. The helpers
 * watch the game through its singletons and move it on by running frames themselves.
 */
using System.Diagnostics;
using Boltwick.Desktop;
using Boltwick.Game.Gameplay;
using SkiaSharp;

namespace Boltwick.Playtest.Verbs;

/// <summary>One process of the bench: a game in a real window on the real clock, brought to one screen and timed there.</summary>
internal sealed class BenchSitting(string name, string size, int frames)
{
    public const int DefaultFrames = 600;

    /// <summary>
    /// A new player, whose first level starts by itself; the heaviest level, left alone and then played; the fullest home
    /// screen; and a veteran who opens every panel once.
    /// </summary>
    public static readonly string[] All = ["start", "level", "playing", "home", "panels"];

    /// <summary>
    /// Real seconds after which RunUntil throws, while Settle merely stops waiting and goes on.
    /// </summary>
    private const float Patience = 90;
    /// <summary>
    /// Unbroken seconds without a popup or a load that Settle asks for.
    /// </summary>
    private const float SettleSeconds = 3;
    /// <summary>
    /// Slept through before the first CPU reading, so that the work set off by minimising stays out
    /// of the share.
    /// </summary>
    private const float BackgroundSettleSeconds = 2;
    private const float BackgroundSeconds = 5;
    /// <summary>
    /// How long a panel is watched for its longest frame, counted from the moment the open call has
    /// returned.
    /// </summary>
    private const float PanelSeconds = 1.5f;
    private const float PanelAwaySeconds = 0.6f;

    public BenchFigures Run()
    {
        var folder = Directory.CreateTempSubdirectory("boltwick-bench-").FullName;
        try
        {
            // Sit gives the game this same folder, so the save has to be in it first.
            WriteSave(folder);
            return Sit(folder);
        }
        finally
        {
            // By now the using in Sit has disposed the game, whether the sitting returned or
            // threw.
            Directory.Delete(folder, recursive: true);
        }
    }

    private BenchFigures Sit(string folder)
    {
        var figures = new BenchFigures { Sitting = name };
        var (width, height) = ParseSize();
        using var game = new DesktopGame(folder, new SKSizeI(width, height));
        // The game times its own start, as it does for a player.
        RunUntil(game, () => game.Startup != null, "the first screen");
        figures.FirstPicture = game.Startup!.FirstPicture.TotalMilliseconds;

        switch (name)
        {
            case "start":
                figures.Playable = game.Startup.Playable.TotalMilliseconds;
                break;
            case "level" or "playing":
                RunUntil(game, () => IsAtHome, "the home screen");
                // WriteSave has put the player on the heaviest level, so that is the one that
                // starts.
                GameManager.Instance.PlayLevel();
                RunUntil(game, () => IsPlaying, "the heaviest level");
                break;
            case "panels":
                RunUntil(game, () => IsAtHome, "the home screen");
                Settle(game);
                TimePanels(game, figures);
                figures.WorkingSetMegabytes = Process.GetCurrentProcess().WorkingSet64 / 1e6;
                // Time is skipped here: the panel times are this sitting's result, and its frame
                // figures stay unset.
                return figures;
            default:
                RunUntil(game, () => IsAtHome, "the home screen");
                break;
        }
        Settle(game);
        Time(game, figures);
        // Comes after Time, so that the frames are measured before the window has been minimised.
        if (name == "home") figures.BackgroundCpuShare = TimeInBackground(game);
        figures.WorkingSetMegabytes = Process.GetCurrentProcess().WorkingSet64 / 1e6;
        return figures;
    }

    /// <summary>
    /// Runs the frames and condenses them into medians and 99th percentiles. A frame's time is the
    /// update plus the draw that the game reports, not the wall time around RunFrame. With no
    /// frames the percentiles are 0.
    /// </summary>
    private void Time(DesktopGame game, BenchFigures figures)
    {
        List<double> frameTimes = [], updateTimes = [];
        List<long> allocations = [];
        var tapper = name == "playing" ? new BenchTapper(game) : null;
        for (var frame = 0; frame < frames; frame++)
        {
            if (tapper != null)
            {
                // A level that is won or lost early ends the timing, so Frames can be lower than
                // the number asked for.
                if (tapper.IsOver) break;
                tapper.BeforeFrame();
            }
            // Read after the tapper has had its turn, so that its search for a move is not booked
            // as the game's allocation. Only this thread's allocations count.
            var before = GC.GetAllocatedBytesForCurrentThread();
            if (!game.RunFrame()) throw new PlaytestException("The window closed during the bench.");
            allocations.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            var (update, draw) = game.LastFrame;
            frameTimes.Add((update + draw).TotalMilliseconds);
            updateTimes.Add(update.TotalMilliseconds);
        }
        figures.Frames = frameTimes.Count;
        figures.FrameMedian = Percentile(frameTimes, 0.5);
        figures.FrameP99 = Percentile(frameTimes, 0.99);
        figures.UpdateMedian = Percentile(updateTimes, 0.5);
        figures.UpdateP99 = Percentile(updateTimes, 0.99);
        figures.AllocatedMedianBytes = Percentile([.. allocations.Select(bytes => (double)bytes)], 0.5);
        figures.FramesThatAllocated = allocations.Count(bytes => bytes > 0);
        if (tapper == null) return;
        figures.Taps = tapper.Taps;
        figures.ScrewsTaken = tapper.ScrewsTaken;
        figures.Won = tapper.IsWon;
    }

    /// <summary>
    /// Opens each panel for the first time and keeps the longest frame from the open until it has settled. The open itself
    /// counts in the first frame, as a tap's work does in the frame that it lands in.
    /// </summary>
    private static void TimePanels(DesktopGame game, BenchFigures figures)
    {
        // TimePanel adds to both collections, so they must exist before the first panel is opened.
        figures.Panels = [];
        figures.PanelsNotOpened = [];
        foreach (var (panel, open) in BenchPanels.AtHome) TimePanel(game, figures, panel, open);
        GameManager.Instance.PlayLevel();
        RunUntil(game, () => IsPlaying, "a level");
        // Without this, landing boards and popups that open by themselves could be taken for the
        // first panel's slow frames.
        Settle(game);
        foreach (var (panel, open) in BenchPanels.InLevel) TimePanel(game, figures, panel, open);
    }

    private static void TimePanel(DesktopGame game, BenchFigures figures, string panel, Action open)
    {
        // Remembers what was already showing, so that PutAway closes only what this open adds.
        var before = GUIManager.Instance.ShowingPanels.ToHashSet();
        var opening = Stopwatch.StartNew();
        try
        {
            using (game.Stage.MainThread.Enter()) open();
        }
        catch (Exception exception)
        {
            // A panel that throws is listed with its exception and gets no time, and the sitting
            // carries on with the next one.
            figures.PanelsNotOpened!.Add($"{panel}: {exception.GetType().Name} {exception.Message}");
            PutAway(game, before);
            return;
        }
        var longest = opening.Elapsed.TotalMilliseconds;
        var shown = Stopwatch.StartNew();
        var first = true;
        while (shown.Elapsed.TotalSeconds < PanelSeconds)
        {
            if (!game.RunFrame()) throw new PlaytestException("The window closed during the bench.");
            var (update, draw) = game.LastFrame;
            // The cost of the open call goes into the first frame alone. An open of 12 ms followed
            // by frames of 9, 16 and 8 ms counts as 21, 16 and 8, so 21 is kept.
            var frame = (update + draw).TotalMilliseconds + (first ? longest : 0);
            longest = first ? frame : Math.Max(longest, frame);
            first = false;
        }
        figures.Panels![panel] = longest;
        PutAway(game, before);
    }

    /// <summary>Closes what the last open brought up, and lets it leave.</summary>
    private static void PutAway(DesktopGame game, HashSet<UIPanel> before)
    {
        using (game.Stage.MainThread.Enter())
        {
            // The latest panel closes first. ToList finishes the query before the first Close, so
            // a change to the showing panels cannot disturb the loop.
            foreach (var panel in GUIManager.Instance.ShowingPanels.Where(panel => !before.Contains(panel)).Reverse().ToList())
                panel.Close();
            BenchPanels.BackHome();
        }
        var away = Stopwatch.StartNew();
        while (away.Elapsed.TotalSeconds < PanelAwaySeconds) game.RunFrame();
    }

    /// <summary>
    /// Share of one core that the whole process uses while its window is minimised, once the saving and pushing that going
    /// to the background sets off is done.
    /// </summary>
    private static double TimeInBackground(DesktopGame game)
    {
        var share = 0.0;
        // The calling thread is held inside RunFrame while the window is minimised, so a second
        // thread has to take the readings and then wake the game.
        var watcher = new Thread(() =>
        {
            var process = Process.GetCurrentProcess();
            Thread.Sleep(TimeSpan.FromSeconds(BackgroundSettleSeconds));
            // Drops whatever the Process object has cached, so that the reading is a current one.
            process.Refresh();
            var before = process.TotalProcessorTime;
            var clock = Stopwatch.StartNew();
            Thread.Sleep(TimeSpan.FromSeconds(BackgroundSeconds));
            process.Refresh();
            // Processor time over wall time: 0.25 s of work in 5 s gives 0.05. Several busy
            // threads can bring it above 1.
            share = (process.TotalProcessorTime - before) / clock.Elapsed;
            DesktopGame.AnnounceMinimised(false);
        });
        // Must come before the watcher starts, since the watcher ends by announcing the opposite.
        DesktopGame.AnnounceMinimised(true);
        watcher.Start();
        // The game sleeps inside this frame until the window is back.
        game.RunFrame();
        // Waits until the watcher has written the share, which is read on the next line.
        watcher.Join();
        return share;
    }

    /// <summary>Lets boards land and sends away whatever the home screen opens, until nothing has opened for a while.</summary>
    private static void Settle(DesktopGame game)
    {
        var quiet = Stopwatch.StartNew();
        var patience = Stopwatch.StartNew();
        // A popup or a load restarts the quiet clock but not the patience clock, so a screen that
        // never calms down is left after 90 seconds without an error.
        while (quiet.Elapsed.TotalSeconds < SettleSeconds && patience.Elapsed.TotalSeconds < Patience)
        {
            var popups = GUIManager.Instance.ShowingPanels.Where(panel => panel.GetId().ToString().StartsWith("Popup")).ToList();
            if (popups.Count > 0 || IsLoading) quiet.Restart();
            popups.ForEach(popup => popup.Close());
            game.RunFrame();
        }
    }

    /// <summary>
    /// Runs frames until the condition holds, testing it before each one, so a condition that is
    /// already true costs no frame. A closed window or 90 seconds without success throws.
    /// </summary>
    private static void RunUntil(DesktopGame game, Func<bool> condition, string what)
    {
        var patience = Stopwatch.StartNew();
        while (!condition())
        {
            if (patience.Elapsed.TotalSeconds > Patience) throw new PlaytestException($"The bench waited in vain for {what}.");
            if (!game.RunFrame()) throw new PlaytestException("The window closed during the bench.");
        }
    }

    /// <summary>
    /// HasManagers is tested first, so that the singletons are not touched before their scene has
    /// been reached.
    /// </summary>
    private static bool IsLoading => !HasManagers || LoadingManager.Instance is { IsLoading: true } or { CurrentScene: SceneIndex.Splash }
        || GUIManager.Instance.loadingUi.Active;

    /// <summary>
    /// A scene name that is not in SceneIndex counts as not ready, just as Logo itself does.
    /// </summary>
    private static bool HasManagers => Enum.TryParse<SceneIndex>(Scene.Name, out var scene) && scene > SceneIndex.Logo;

    private static bool IsAtHome => !IsLoading && LoadingManager.Instance.CurrentScene == SceneIndex.Main;

    private static bool IsPlaying => !IsLoading && GameController.HasInstance && GameController.Instance.IsPlaying;

    private void WriteSave(string folder)
    {
        var options = name switch
        {
            "level" or "playing" => new GameOptions { Level = HeaviestLevel() },
            "home" or "panels" => new GameOptions
            {
                Level = Gallery.Exhibit.VeteranLevel + 1,
                Prepare = data => Towns.BuildUpTo(data, city: 1, tasks: 7),
            },
            _ => new GameOptions(),
        };
        Device.Clock = TimeProvider.System;
        Device.DataFolder = folder;
        Preferences.Open(folder);
        StartingSave.Write(options);
        // The save is finished and closed here, before Sit opens the game on the folder.
        Preferences.Close();
    }

    /// <summary>The level with the most screws, past the point where the game starts at home.</summary>
    private static int HeaviestLevel()
    {
        var catalogue = LevelConfig.Load();
        // Tuples compare by screws first, and boards only break a tie: (60, 9) beats (60, 7), and
        // (61, 2) beats both. On a full tie the lowest level wins, and an empty catalogue makes
        // MaxBy throw.
        return Enumerable.Range(1, catalogue.AvailableLevels)
            .MaxBy(level => (catalogue.GetLevelData(level).AllScrews().Count, catalogue.GetLevelData(level).BoardDatas.Count));
    }

    /// <summary>
    /// The size must split into exactly two parts, so 540x960 gives 540 and 960, while 540 or 1x2x3
    /// throws.
    /// </summary>
    private (int Width, int Height) ParseSize() => size.Split('x') is [var width, var height]
        ? (Arguments.Parse<int>(width), Arguments.Parse<int>(height))
        : throw new PlaytestException($"'{size}' is not a size such as {540}x{960}.");

    /// <summary>
    /// Picks a measured value and does not interpolate. For 600 values, 0.99 gives index 594, which
    /// leaves five larger ones, and 0.5 gives index 300, the upper of the two middle values. The
    /// cap keeps a share of 1 inside the list.
    /// </summary>
    private static double Percentile(List<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[(int)Math.Min(sorted.Count - 1, Math.Floor(share * sorted.Count))];
    }
}
