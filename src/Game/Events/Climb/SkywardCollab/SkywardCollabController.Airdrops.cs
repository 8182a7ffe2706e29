/*
 * Derives the state of each of today's airdrops from the UTC clock, the config and the list of
 * claimed numbers. CheckAirdrop looks for a wanted status while the week is in progress, and
 * TryClaimAirdrop pays the first claimable one it finds. VerifyAirdrop must run before a claim on
 * a new day, or yesterday's numbers would still read as Claimed; Tick and VerifyData call it while
 * the week is in progress.
 */
using Boltwick.Game.Economy;
using static Boltwick.Game.Events.Climb.SkywardCollabData;

namespace Boltwick.Game.Events.Climb;

partial class SkywardCollabController
{
    public const string AirdropSource = "SkywardCollab_Airdrop";

    /// <summary>Today, in UTC: an airdrop never runs past midnight into the next day.</summary>
    public static DateTime GetAirdropStartDateTime(float timeHour)
    {
        // Both casts drop the remainder: 9.75 gives 9 hours, then 0.75 * 60 = 45 minutes.
        var hours = (int)timeHour;
        var minutes = (int)((timeHour - hours) * 60);
        return TimerUtils.UtcToday.AddHours(hours).AddMinutes(minutes);
    }

    public static DateTime GetAirdropEndDateTime(float timeHour, int durationMinutes) =>
        GetAirdropStartDateTime(timeHour).AddMinutes(durationMinutes);

    /// <summary>Whether or not the week runs.</summary>
    public static AirdropStatus GetAirdropStatus(int airdropNumber)
    {
        // Tested before the clock, so a taken airdrop stays Claimed even once its time is over.
        if (Data.ClaimedAirdrops.Contains(airdropNumber)) return AirdropStatus.Claimed;
        if (Cfg.GetAirdropConfig(airdropNumber) is not { } airdrop) return AirdropStatus.Missed;

        var now = TimerUtils.UtcNow;
        var start = GetAirdropStartDateTime(airdrop.timeHour);
        if (now < start) return AirdropStatus.Incoming;
        // The end is exclusive: for 9.5 and 60 minutes, 09:30 is Claimable and 10:30 is Missed.
        return now < start.AddMinutes(Cfg.AirdropDurationMinute) ? AirdropStatus.Claimable : AirdropStatus.Missed;
    }

    /// <param name="airdropNumber">The lowest claimable one, from 1; 0 for none.</param>
    public static bool CheckClaimableAirdrop(out int airdropNumber) => CheckAirdrop(AirdropStatus.Claimable, out airdropNumber);

    public static bool CheckIncomingAirdrop(out int airdropNumber) => CheckAirdrop(AirdropStatus.Incoming, out airdropNumber);

    /// <summary>Today's airdrops that are still to land or to be taken.</summary>
    public static int CountFutureAirdrop() => Enumerable.Range(1, Cfg.MaxAirdropCount)
        .Count(number => GetAirdropStatus(number) is AirdropStatus.Incoming or AirdropStatus.Claimable);

    /// <summary>A new UTC day brings every airdrop back.</summary>
    public static void VerifyAirdrop()
    {
        if (TimerUtils.UtcNow.Date == Data.AirdropLastDate.Date) return;

        Data.ClaimedAirdrops = [];
        Data.AirdropLastDate = TimerUtils.UtcNow;
    }

    /// <param name="rewards">What was granted, to show.</param>
    public static bool TryClaimAirdrop(out List<RewardConfig> rewards)
    {
        rewards = [];
        if (!CheckClaimableAirdrop(out var number)) return false;

        // Recorded before the grant, so a further call can't pay the same number again that day.
        Data.ClaimedAirdrops.Add(number);
        rewards = Cfg.GetRandomAirdropReward();
        RewardController.Instance.ClaimRewards(rewards, AirdropSource);
        return true;
    }

    private static bool CheckAirdrop(AirdropStatus target, out int airdropNumber)
    {
        airdropNumber = 0;
        if (!IsInProgress) return false;

        // Numbers start at 1, so the 0 from FirstOrDefault can only mean that none matched.
        airdropNumber = Enumerable.Range(1, Cfg.MaxAirdropCount).FirstOrDefault(number => GetAirdropStatus(number) == target);
        return airdropNumber > 0;
    }
}
