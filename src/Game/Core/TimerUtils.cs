namespace Boltwick.Game.Core;

/// <summary>The game clock: the device's, corrected by the server's, so that setting the device clock moves no timer.</summary>
public static class TimerUtils
{
    /// <summary>Server time minus device time, in seconds. Learned anew in every run.</summary>
    public static int timeDifferentFromCloud;

    public static DateTime UtcNow => Device.UtcNow.AddSeconds(timeDifferentFromCloud);

    public static DateTime UtcToday => UtcNow.Date;

    public static DateTime Now => Device.Now.AddSeconds(timeDifferentFromCloud);

    public static DateTime Today => Now.Date;
}
