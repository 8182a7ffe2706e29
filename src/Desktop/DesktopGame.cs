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
    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly AudioDevice? audio;
    private readonly FramePacer pacer = new();

    /// <param name="windowSize">By default, what suits the display.</param>
    /// <exception cref="FolderInUseException"/>
    /// <exception cref="NoDisplayException"/>
    public DesktopGame(string dataFolder, SKSizeI? windowSize = null)
    {
        host = new GameHost(dataFolder, TimeProvider.System, Random.Shared.Next());
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"{crash.ExceptionObject}");
        window = new GameWindow(windowSize, host.Settings.SoftwareDrawing);
        events = new WindowEvents(window, host.Stage.Pointer);
        audio = AudioDevice.TryOpen();
        Outside.Browser = GameWindow.OpenInBrowser;
        host.Start(FindServer(), CultureInfo.CurrentUICulture.TwoLetterISOLanguageName);
    }

    public Stage Stage => host.Stage;

    /// <summary>What the last frame cost. The wait for the display is in neither figure.</summary>
    public (TimeSpan Update, TimeSpan Draw) LastFrame { get; private set; }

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
        return true;
    }

    public void Dispose()
    {
        audio?.Dispose();
        window.Hide();
        host.Quit();
        host.Dispose();
        window.Dispose();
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

    private Task<Uri> FindServer()
    {
        if (host.Settings.Server is not { } shared) return Task.FromException<Uri>(new IOException("None is set."));
        if (!shared.IsLoopback)
        {
            Device.IsOnline = NetworkInterface.GetIsNetworkAvailable();
            NetworkChange.NetworkAvailabilityChanged += (_, change) => Device.IsOnline = change.IsAvailable;
        }
        return Task.FromResult(shared);
    }
}
