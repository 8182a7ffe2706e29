using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using Boltwick.Desktop.Hosting;
using Boltwick.Desktop.Windowing;
using SkiaSharp;

namespace Boltwick.Desktop;

/// <summary>The game in its window, on the real clock.</summary>
public sealed class DesktopGame : IDisposable
{
    private readonly GameHost host;
    private readonly BuiltInServer? builtInServer;
    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly AudioDevice? audio;
    private readonly FramePacer pacer = new();
    private readonly TimeSpan startedBefore = DateTime.Now - Process.GetCurrentProcess().StartTime;
    private readonly long constructed = Stopwatch.GetTimestamp();
    private readonly CancellationTokenSource closing = new();
    private TimeSpan? firstPicture;

    /// <param name="windowSize">By default, what suits the display.</param>
    /// <exception cref="FolderInUseException"/>
    /// <exception cref="NoDisplayException"/>
    public DesktopGame(string dataFolder, SKSizeI? windowSize = null)
    {
        host = new GameHost(dataFolder, TimeProvider.System, Random.Shared.Next());
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"{crash.ExceptionObject}");
        // The first pictures and the designer's files are read while the window opens. The server starts after the window:
        // at the same time, it would make the first picture later, and nothing asks it anything before the second frame.
        GameBoot.Prefetch();
        window = new GameWindow(windowSize, host.Settings.SoftwareDrawing);
        events = new WindowEvents(window, host.Stage.Pointer);
        Memory.TrimNative = window.Trim;
        audio = AudioDevice.TryOpen();
        Outside.Browser = GameWindow.OpenInBrowser;
        if (host.Settings.Server is { IsLoopback: false }) FollowNetwork();
        var server = host.Settings.Server is { } shared
            ? Task.FromResult(shared)
            : (builtInServer = new BuiltInServer(dataFolder, host.Settings)).Address;
        host.Start(server, CultureInfo.CurrentUICulture.TwoLetterISOLanguageName);
    }

    public Stage Stage => host.Stage;

    /// <summary>What the last frame cost. The wait for the display is in neither figure.</summary>
    public (TimeSpan Update, TimeSpan Draw) LastFrame { get; private set; }

    /// <summary>How long this start took; null until the player could play.</summary>
    public StartupTimes? Startup { get; private set; }

    /// <summary>Sleeps until a frame is due, then runs it.</summary>
    /// <returns>False once the player has closed the window.</returns>
    public bool RunFrame()
    {
        var seconds = pacer.AwaitFrame(Stage.TargetFrameRate);
        using var scope = Stage.MainThread.Enter();
        events.Poll();
        if (events.IsMinimised) SleepInBackground();
        if (events.IsClosed || Stage.HasQuit) return false;

        var start = Stopwatch.GetTimestamp();
        Stage.Step(seconds);
        var updated = Stopwatch.GetTimestamp();
        window.Draw(Stage);
        LastFrame = (Stopwatch.GetElapsedTime(start, updated), Stopwatch.GetElapsedTime(updated));
        window.Present();
        if (Startup == null) TimeStartup();
        return true;
    }

    /// <summary>As if the player had minimised the window or brought it back. Any thread may ask.</summary>
    public static void AnnounceMinimised(bool minimised) => WindowEvents.RequestMinimised(minimised);

    /// <summary>
    /// As if the player had pressed or released the mouse's left button over a point of the picture (1080 x 1920, origin top
    /// left): the event goes through the system's queue and the window's handling, as the player's would.
    /// </summary>
    public void AnnounceButton(Vector2 picture, bool down) => WindowEvents.RequestButton(window.Id, window.ToWindow(picture), down);

    public void Dispose()
    {
        closing.Cancel();
        audio?.Dispose();
        window.Hide();
        host.Quit();
        builtInServer?.Dispose();
        host.Dispose();
        Memory.TrimNative = null;
        window.Dispose();
        closing.Dispose();
    }

    private void TimeStartup()
    {
        var now = startedBefore + Stopwatch.GetElapsedTime(constructed);
        firstPicture ??= now;
        if (!GameBoot.IsPlayable) return;
        Startup = new StartupTimes(firstPicture.Value, now);
        host.Note($"{Startup}");
        // Once the player can play, and not before, as it would compete with the start for the processor.
        // What the reading freed stays with the heap of its thread until it is given back.
        Artwork.PreloadAll(closing.Token, then: NativeHeap.Trim);
    }

    private void SleepInBackground()
    {
        Stage.SetBackground(true);
        audio?.SetPaused(true);
        while (events is { IsMinimised: true, IsClosed: false }) events.AwaitNext();
        if (events.IsClosed) return;

        audio?.SetPaused(false);
        Stage.SetBackground(false);
        pacer.Resume();
    }

    /// <summary>Only a server on another machine depends on the network.</summary>
    private static void FollowNetwork()
    {
        Device.IsOnline = NetworkInterface.GetIsNetworkAvailable();
        NetworkChange.NetworkAvailabilityChanged += (_, change) => Device.IsOnline = change.IsAvailable;
    }
}
