namespace Boltwick.Game.Platform;

/// <param name="FireTime">In the device's local time.</param>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime, TimeSpan? RepeatInterval = null)
{
    public string SmallIcon { get; init; } = "icon_0";

    public string LargeIcon { get; init; } = "icon_1";
}
