using Newtonsoft.Json;

namespace Boltwick.Game.Platform;

/// <summary>Keeps the schedule in a file and shows nothing. Each run starts with an empty one, as the game cancels it anyway.</summary>
public sealed class NotificationFile : INotifications
{
    public const string FileName = "notifications.json";

    private readonly Dictionary<int, LocalNotification> scheduled = [];
    private int lastId;
    // The game sets its reminders again at every pause, and one line says it all until a write succeeds.
    private readonly WriteFailures failures = new("The reminders cannot be written");

    public Task<bool> RequestPermissionAsync() => Task.FromResult(true);

    public void RegisterChannel(NotificationChannel channel) => Log.Info($"Reminders of {channel.Id} go to {FileName}.");

    public int Schedule(LocalNotification notification, string channelId)
    {
        // Counted on from the clock, so that an id saved by an earlier run never names a reminder of this one.
        lastId = Math.Max(lastId + 1, (int)(Device.Clock.GetUtcNow().ToUnixTimeMilliseconds() / 10 % (int.MaxValue / 2)));
        scheduled[lastId] = notification;
        Write();
        return lastId;
    }

    public void Cancel(int id)
    {
        if (scheduled.Remove(id)) Write();
    }

    public void CancelAll()
    {
        scheduled.Clear();
        Write();
    }

    private void Write() => failures.Try(() =>
        Device.Disk.WriteAllText(Path.Combine(Device.DataFolder, FileName), JsonConvert.SerializeObject(scheduled, Formatting.Indented)));
}
