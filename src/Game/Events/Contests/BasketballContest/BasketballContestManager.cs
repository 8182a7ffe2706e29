using Boltwick.Game.Backend;
using static Boltwick.Game.Events.Contests.BasketballContestData;

namespace Boltwick.Game.Events.Contests;

/// <summary>Starts the day's contest, moves the rivals along, and keeps the player's score and streak.</summary>
public sealed class BasketballContestManager : VXSingleton<BasketballContestManager>
{
    /// <summary>So many rivals follow their player's real progress, at the cost of one read each.</summary>
    private const int VipCount = 10;

    /// <summary>A simulated rival gains a level for each whole step in a roll below 100: none, one or two.</summary>
    private const int RollPerLevel = 34;

    private static readonly TimeSpan UpdateInterval = TimeSpan.FromMinutes(5);

    /// <summary>The old total, and what was added.</summary>
    public readonly Signal<int, int> OnClaimCollectible = new();

    /// <summary>Where the player stood at the run's first look. The popup animates from there.</summary>
    public int InitRankCheck, InitMultiplierLevel;

    public enum StreakState { Increase, KeepCurrent, Lose }

    private static BasketballContestData Contest => BasketballContestData.Current;
    private static UserGeneralData Player => Gm.data.generalData;

    public async Task InitEventDataAsync()
    {
        var contest = Contest;
        if (contest.EventStatus != Status.Init) return;

        contest.Me = BasketballContestParticipant.FromUserGeneralToBasketballContestParticipant(Player);
        var users = await FirestoreManager.Instance.GetActiveUsers(OtherParticipantCount, minLevel: 0);

        // Every homecoming starts a query, and a slow one can be overtaken.
        if (contest.EventStatus != Status.Init) return;

        contest.Participants = [.. users.Select(BasketballContestParticipant.FromUserGeneralToBasketballContestParticipant)];
        foreach (var rival in contest.Participants.Take(VipCount)) rival.NeedUpdateCarefully = true;
        contest.StartLevel = contest.LastLevelCheckAttempt = contest.LastLevelFetchData = Player.Level;
        contest.StartLevelAttempt = Player.LevelAttemptData.GetLevelAttempt(Player.Level);
        (contest.EventStatus, contest.EndTime) = (Status.Progress, TimerUtils.UtcToday.AddDays(1));
    }

    /// <summary>The rivals move when the player has won a level, or after a few minutes.</summary>
    public async Task UpdateParticipantProgress()
    {
        if (Contest.LastLevelFetchData >= Player.Level && TimerUtils.UtcNow - Contest.LastTimeFetchData < UpdateInterval) return;

        (Contest.LastTimeFetchData, Contest.LastLevelFetchData) = (TimerUtils.UtcNow, Player.Level);
        await UpdateVipParticipants();
        UpdateNonVipParticipants();
    }

    public async Task UpdateVipParticipants()
    {
        foreach (var rival in Contest.Participants.FindAll(rival => rival.NeedUpdateCarefully))
        {
            var profile = await FirestoreManager.Instance.GetGeneralDataFromAnUser(rival.UserID);
            if (profile != null) rival.Advance(profile.Level - rival.LastLevel, FakeNotLoseStreakRateForVip);
        }
    }

    public void UpdateNonVipParticipants()
    {
        foreach (var rival in Contest.Participants.Where(rival => !rival.NeedUpdateCarefully))
        {
            rival.Advance(Rng.Range(0, 100) / RollPerLevel, FakeNotLoseStreakRateForNonVip);
        }
    }

    public StreakState VerifyStreakState() =>
        Player.Level > Contest.Me?.LastLevel ? StreakState.Increase
        : Player.LevelAttemptData.GetLevelAttempt(Player.Level) > 0 ? StreakState.Lose
        : StreakState.KeepCurrent;

    public void UpdateLocalUserStreak()
    {
        if (Contest.Me is not { } me) return;

        switch (VerifyStreakState())
        {
            case StreakState.Increase:
                Contest.LocalUserWinStreak++;
                me.RaiseMultiplier();
                break;
            case StreakState.Lose:
                if (Contest.LocalUserWinStreak > 0) AnalyticManager.TrackLoseStreak(Contest.LocalUserWinStreak, EventName);
                Contest.LocalUserWinStreak = me.MultiplierLevel = 0;
                break;
        }
        me.LastLevel = Player.Level;
    }

    public void ClaimCollectible(int added)
    {
        if (Contest.Me is not { } me) return;

        me.Collectible += added;
        OnClaimCollectible.Raise(me.Collectible - added, added);
    }

    public void ResetCollectible() => Contest.Me?.Collectible = 0;
}
