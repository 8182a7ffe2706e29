namespace Boltwick.Engine.Basics;

/// <summary>The machine that the game runs on, as the host hands it in. Nothing else may ask the system for these.</summary>
public static class Device
{
    /// <summary>The device's own clock and time zone, which the player can set wrong.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static bool IsOnline { get; set; } = true;

    /// <summary>
    /// Whether the game has its process to itself. Games that share one also share its heap, and a full collection that one
    /// of them asks for stops all the others.
    /// </summary>
    public static bool OwnsProcess { get; set; } = true;

    /// <summary>Where the player's files lie.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>What every write into <see cref="DataFolder"/> goes through.</summary>
    public static Disk Disk { get; set; } = new();

    /// <summary>Where the game's own files lie: beside a published program, else at the root of the checkout.</summary>
    public static string ContentFolder { get; set; } = FindContent();

    private static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content)) return content;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
