namespace Boltwick.Game.Platform;

/// <summary>The system's reminders, which it shows while the game is not running.</summary>
public interface INotifications
{
    Task<bool> RequestPermissionAsync();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Gives the id by which it can be cancelled.</summary>
    int Schedule(LocalNotification notification, string channelId);

    void Cancel(int id);

    void CancelAll();
}
