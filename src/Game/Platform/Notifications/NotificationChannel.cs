namespace Boltwick.Game.Platform;

/// <summary>A group of reminders that the player can switch off in the system's settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public bool IsHighImportance { get; init; }

    public bool ShowsBadge { get; init; }

    public bool UsesLights { get; init; }

    public bool Vibrates { get; init; }

    public bool ShowsOnLockScreen { get; init; }
}
