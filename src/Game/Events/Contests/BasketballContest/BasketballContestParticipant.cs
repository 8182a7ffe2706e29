namespace Boltwick.Game.Events.Contests;

public sealed class BasketballContestParticipant
{
    public string? UserID { get; set; }
    public string? UserName { get; set; }
    public ProfileAvatarData? ProfileAvatarData { get; set; }
    public int Collectible { get; set; }
    public int MultiplierLevel { get; set; }
    public int LastLevel { get; set; }

    /// <summary>Follows the real player's progress in the cloud instead of being simulated.</summary>
    public bool NeedUpdateCarefully { get; set; }

    public static BasketballContestParticipant FromUserGeneralToBasketballContestParticipant(UserGeneralData user) => new()
    {
        UserID = user.UserID,
        UserName = user.UserName,
        ProfileAvatarData = user.ProfileAvatarData,
        LastLevel = user.Level,
    };

    public void RaiseMultiplier() =>
        MultiplierLevel = Math.Clamp(MultiplierLevel + 1, 0, BasketballContestData.MaxLevelMultiplier);

    /// <summary>Moves a rival on. A profile tells only the level, so the streak is played out by chance.</summary>
    public void Advance(int levels, int keepStreakPercent)
    {
        for (var i = 0; i < levels; i++)
        {
            if (Rng.Range(0, 100) < keepStreakPercent) RaiseMultiplier();
            else MultiplierLevel = 0;
            Collectible += BasketballContestConfig.Current.multiplierIndexList[MultiplierLevel];
            LastLevel++;
        }
    }
}
