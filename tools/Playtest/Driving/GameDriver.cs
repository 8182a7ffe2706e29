using System.Collections.Concurrent;
using Boltwick.Desktop.Hosting;

namespace Boltwick.Playtest.Driving;

/// <summary>A running game with no window, and the hands and eyes to play it. Time passes only inside its calls.</summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly GameHost host;
    private readonly Placement placement;
    private readonly ConcurrentQueue<string> errors = [];
    private readonly ConcurrentQueue<string> warnings = [];

    internal GameDriver(Placement placement)
    {
        this.placement = placement;
        var options = placement.Options;
        Clock = placement.Clock.In(TimeZoneInfo.TryFindSystemTimeZoneById(options.Zone, out var zone)
            ? zone
            : throw new PlaytestException($"'{options.Zone}' is not a time zone."));
        if (options.ContentFolder != null) Device.ContentFolder = Path.GetFullPath(options.ContentFolder);
        Device.IsOnline = !options.Offline;
        if (options.ReadOnlyFolder) Device.Disk = new ReadOnlyDisk();
        // Scenarios, and the levels' workers, run many games in one process.
        Device.OwnsProcess = false;
        Log.Written += Note;

        host = new GameHost(placement.DataFolder, Clock, options.Seed);
        try
        {
            Start(options);
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    public Stage Stage => host.Stage;

    /// <summary>The device's clock. Its <see cref="DrivenClock.Error"/> sets it wrong against the server's.</summary>
    public DrivenClock Clock { get; }

    /// <summary>The world's own server, to seed and to look into.</summary>
    public WorldServer Server => placement.Server;

    public bool HasQuit { get; private set; }

    public bool Online
    {
        get => Device.IsOnline;
        set
        {
            // Requests that were sent before the change must not depend on how soon a thread picks them up.
            AwaitCloud();
            Device.IsOnline = value;
            CatchUp();
        }
    }

    public IReadOnlyCollection<string> Warnings => warnings;

    /// <summary>Whether every write into the data folder fails, as on a read-only disk. It may change at any time.</summary>
    public bool ReadOnlyFolder
    {
        get => Device.Disk is ReadOnlyDisk { Refusing: true };
        set
        {
            if (Device.Disk is not ReadOnlyDisk) Device.Disk = new ReadOnlyDisk();
            ((ReadOnlyDisk)Device.Disk).Refusing = value;
        }
    }

    /// <summary>How many writes the <see cref="ReadOnlyFolder"/> has refused.</summary>
    public int RefusedWrites => (Device.Disk as ReadOnlyDisk)?.Refused ?? 0;

    /// <summary>The addresses that the game has asked a browser to open.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Off, the system opens no link that it is handed, as where no browser is set up.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>Minimises the game: time still passes for the clock, but no frames run.</summary>
    public void Background()
    {
        Stage.SetBackground(true);
        AwaitCloud();
    }

    public void Foreground()
    {
        Stage.SetBackground(false);
        Frame();
    }

    /// <summary>The errors logged since the last call, which then no longer count against the script.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [];
        while (Server.Faults.TryDequeue(out var fault)) taken.Add(fault);
        while (errors.TryDequeue(out var error)) taken.Add(error);
        return taken;
    }

    public void Dispose() => Quit();

    internal void Quit()
    {
        if (HasQuit) return;
        host.Quit();
        Kill();
    }

    internal void Kill()
    {
        HasQuit = true;
        host.Dispose();
    }

    internal void ThrowIfErrors()
    {
        if (placement.Options.FailOnError && !(errors.IsEmpty && Server.Faults.IsEmpty))
            throw new PlaytestException($"The game logged an error: {string.Join(Environment.NewLine, TakeErrors().Distinct())}");
    }

    private void Start(GameOptions options)
    {
        // Scripts call into the game between frames, and what they start must resume on this thread too.
        SynchronizationContext.SetSynchronizationContext(Stage.MainThread);
        Outside.Browser = link =>
        {
            OpenedLinks.Add(link);
            return HasBrowser;
        };
        options.Seeding?.Invoke(Server);
        StartingSave.Write(options);
        var server = options.ServerUrl is { } url ? new Uri(url) : host.Settings.Server;
        if (server != null) host.Start(Task.FromResult(server), options.Language);
        else host.Start(Server.Address, options.Language, Server.FunctionsKey);
        Stage.MainThread.Posted += Stir;
        Outside.Cloud.WorkEnded += Stir;
        Frame();
        if (!options.FromFirstFrame) Until(() => !IsLoading, what: "the first screen");
        if (options.AtHome) SettleAtHome();
    }

    private void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Error) errors.Enqueue(message);
        else if (level == LogLevel.Warning) warnings.Enqueue(message);
    }

    private PlaytestException Failure(string what) => new(
        $"{what} Scene: {Scene}. Panels: {string.Join(", ", Panels)}. Buttons: {string.Join(", ", Buttons.Select(button => button.Name))}."
        + (warnings.IsEmpty ? "" : $" Last warning: {warnings.Last()}"));
}
