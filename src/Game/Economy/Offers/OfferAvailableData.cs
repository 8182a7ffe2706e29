namespace Boltwick.Game.Economy;

/// <summary>The days of each week, in UTC, on which an offer is sold.</summary>
public sealed class OfferAvailableData : ICheckedConfig
{
    private const int Week = 7;

    public required DayOfWeek startDay;
    public required int activeDays;

    /// <summary>Counting the day itself; 0 outside the window.</summary>
    public int DaysLeftOn(DayOfWeek day) => Math.Max(0, activeDays - (day - startDay + Week) % Week);

    // An offer that never closed would never be reset.
    void ICheckedConfig.Check(ConfigCheck check) => check.Expect(activeDays is > 0 and < Week, nameof(activeDays), "1 to 6 days");
}
