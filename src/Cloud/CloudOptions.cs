namespace Boltwick.Cloud;

public sealed record CloudOptions
{
    /// <summary>Requests wait for this, so a server that is still starting holds nobody up.</summary>
    public required Task<Uri> Address { get; init; }

    /// <summary>Where the signed-in account outlives the run. Without one it is kept in memory.</summary>
    public string? TokenFile { get; init; }

    /// <summary>What writes the <see cref="TokenFile"/>.</summary>
    public IFileWriter Files { get; init; } = IFileWriter.Direct;

    /// <summary>The device's clock and zone: for new ids, local dates and the pause before reconnecting.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Asked from any thread. While it is false, requests fail at once and listeners hear nothing.</summary>
    public Func<bool> IsOnline { get; init; } = () => true;

    /// <summary>Where results and deliveries arrive. Without one they arrive on the thread pool.</summary>
    public SynchronizationContext? Context { get; init; } = SynchronizationContext.Current;

    /// <summary>The shared value of the "auth" header. It identifies nobody.</summary>
    public required string FunctionsKey { get; init; }

    /// <summary>Lets tokens and passwords travel unencrypted to a server other than this machine.</summary>
    public bool AllowPlainHttp { get; init; }

    /// <summary>How long a request with a limit waits for the server: to connect, and then for the whole answer.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>The only origin that photos are fetched from; by default the server's own.</summary>
    public Uri? PhotoHost { get; init; }
}
