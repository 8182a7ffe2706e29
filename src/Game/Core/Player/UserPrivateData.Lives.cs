namespace Boltwick.Game.Core;

partial class UserPrivateData
{
    private const int MostExtraLives = 3;

    public void AddExtraMaxLives(int value) => SetExtraMaxLives(Math.Min(ExtraMaxLives + value, MostExtraLives));

    /// <summary>Lives above the new maximum stay until <see cref="CurrentLives"/> is next set.</summary>
    public void ResetMaxLives() => SetExtraMaxLives(0);

    /// <summary>
    /// Credits the lives recharged since the stamp. A stamp in the future takes lives away, so nothing is won by setting
    /// the clock forward and back again. Either way the stamp moves, so that a clock that went back takes its lives once,
    /// and not again at every check of the lives.
    /// </summary>
    /// <param name="remainChargedTime">Seconds that already count towards the next life.</param>
    public void UpdateChargedLives(out int remainChargedTime)
    {
        var now = TimerUtils.UtcNow;
        var elapsed = (long)Math.Round((now - LastTimeStartChargingLives).TotalSeconds);
        var (gained, remainder) = Math.DivRem(elapsed, Config.chargingLiveInterval);
        remainChargedTime = (int)remainder;
        if (gained != 0) LastTimeStartChargingLives = now.AddSeconds(-remainder);
        CurrentLives = int.CreateSaturating(CurrentLives + gained);
    }

    private void SetExtraMaxLives(int value)
    {
        ExtraMaxLives = value;
        EventGlobalManager.Instance.OnMaxLivesUpdated.Raise();
    }
}
