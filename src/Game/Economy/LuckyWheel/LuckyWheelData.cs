namespace Boltwick.Game.Economy;

public sealed class LuckyWheelData
{
    /// <summary>Spins left until the next reset.</summary>
    public int AttemptCount { get; set; }

    public DateTime ResetDate { get; set; }
    public int SpinCounter { get; set; }

    /// <summary>The likeliest prize came up last time, so the next spin leaves it out.</summary>
    public bool CheatFlag { get; set; }

    public bool IgnoreTrackingSpin { get; set; }

    public static LuckyWheelData CreateNewData() => new();
}
