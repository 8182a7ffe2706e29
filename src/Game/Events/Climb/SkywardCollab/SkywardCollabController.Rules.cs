/*
 * Decides when the guild's week runs, counts what the player collects and pays out chests and
 * placements. TryStart opens a week inside the config's window; from then on the stored Started
 * and EndDateTime, not the window, tell whether it is in progress or has ended. Collectibles go to
 * the local guild copy, or to a cache until there is one, so counts are read as the sum of both.
 * Chests open on the guild's total, placements only after the end, and each claim is recorded
 * before its reward is granted.
 */
using System.Diagnostics.CodeAnalysis;
using Boltwick.Game.Backend;
using Boltwick.Game.Economy;
using static Boltwick.Game.Events.Climb.SkywardCollabData;

namespace Boltwick.Game.Events.Climb;

partial class SkywardCollabController
{
    public const string CheckpointSource = "SkywardCollab_Checkpoint";
    public const string PlacementSource = "SkywardCollab_Placement";

    private static OnboardingConfig Onboarding => ConfigManager.Instance.gameCfg.onboardingConfig;

    /// <summary>A started week that is over. A clock set before its start also ends it.</summary>
    private static bool HasTimeOut =>
        TimerUtils.UtcNow >= Data.EndDateTime ||
        TimerUtils.UtcNow < Utils.GetStartDateTime(Data.EndDateTime, Cfg.DaysDuration);

    /// <summary>
    /// Before a start, both this and HasEnded are false; after it, exactly one of them holds at a
    /// given moment.
    /// </summary>
    public static bool IsInProgress => Data.Started && !HasTimeOut;

    public static bool HasEnded => Data.Started && HasTimeOut;

    public static bool CheckUnlock(out int unlockLevel) => CheckLevel(OnboardingType.SkywardCollab, out unlockLevel);

    public static bool CheckTeaser(out int teaserLevel) => CheckLevel(OnboardingType.SkywardCollabTeaser, out teaserLevel);

    /// <summary>The window of this week, whether or not it is open now.</summary>
    public static bool CheckOpen(out DateTime start, out DateTime end)
    {
        var now = TimerUtils.UtcNow;
        // SpecifyKind only labels the value as UTC and doesn't shift it.
        start = DateTime.SpecifyKind(Utils.GetDateTimeOfDayWeek(now, Cfg.StartDayOfWeek), DateTimeKind.Utc);
        // The end is exclusive: a Monday start with 6 days ends on Sunday at 00:00, which leaves
        // Sunday for placement claims.
        end = start.AddDays(Cfg.DaysDuration);
        return start <= now && now < end;
    }

    /// <summary>The first look inside an open window after the unlock starts from nothing, once.</summary>
    public static void CheckOnboardingTrigger()
    {
        // Outside the window the trigger is left pending, so the reset waits for a look while the
        // window is open.
        if (!CheckOpen(out _, out _) || !Onboarding.IsOnboardingTriggerFromUnlocked(OnboardingType.SkywardCollab)) return;

        Gm.data.privateData.OnboardingData.DoneOnboarding(OnboardingType.SkywardCollab);
        ResetAll();
    }

    public static bool TryStart(out string timeID)
    {
        timeID = "";
        // An ended week passes this test, so the next open window replaces it. Its placement can't
        // be claimed after that, because EndDateTime moves on.
        if (IsInProgress || !IsInGuild || !CheckOpen(out var start, out var end)) return false;

        timeID = Utils.GetWeekTimeID(start);
        Start(timeID, end);
        return true;
    }

    /// <summary>
    /// Checks nothing itself; TryStart holds the conditions.
    /// </summary>
    public static void Start(string timeID, DateTime end)
    {
        // Comes first because it clears Started and EndDateTime, which are set next.
        ResetBasicData();
        Data.Started = true;
        Data.EndDateTime = end;
        // Compared before TimeID is overwritten. A second start in the same week, as after a
        // change of guild, keeps the claims; a new week drops them.
        if (Data.TimeID != timeID) ResetPersistentData();
        Data.TimeID = timeID;
        Evm.OnSkywardCollabStarted.Raise();
    }

    /// <returns>Whether this was the first press of Play this week.</returns>
    public static bool TryJoin()
    {
        if (Data.Joined) return false;

        Data.Joined = true;
        return true;
    }

    /// <summary>The week's own state; what was claimed this week survives it.</summary>
    public static void ResetBasicData()
    {
        var data = Data;
        // With no copy, AddCollectible fills the cache until a push or a sync brings a new one.
        data.Club = null;
        data.Started = data.Joined = false;
        data.EndDateTime = data.LastShowDateTime = DateTime.MinValue;
        data.LastViewTotalCollectibleCount = data.CachedCollectibleCount = 0;
    }

    public static void ResetPersistentData()
    {
        var data = Data;
        // An empty id makes the next Start treat its week as a new one.
        data.TimeID = "";
        data.HasPlacementClaimed = false;
        data.ClaimedCheckpoints = [];
        data.ClaimedAirdrops = [];
        data.AirdropLastDate = DateTime.MinValue;
    }

    public static void ResetAll()
    {
        ResetBasicData();
        // Also clears the time of the last sync, so the refresh interval doesn't hold back the
        // next one.
        ResetCloudFlags();
        ResetPersistentData();
    }

    /// <summary>The grant of a won level or an airdrop. The cloud hears of it with the next sync.</summary>
    public static void AddCollectible(int value)
    {
        if (Data.Club is not { } club)
        {
            Data.CachedCollectibleCount += value;
            return;
        }

        var myID = Me.UserID ?? "";
        var mine = club.ParticipantMap.GetValueOrDefault(myID);
        // A member's first collectible creates the entry.
        if (mine == null) club.ParticipantMap[myID] = mine = new SkywardCollabClubData.Participant();
        mine.CollectibleCount += value;
        // Breaks ties between equal counts in GetPlacementData.
        mine.LastProgressDateTime = TimerUtils.UtcNow;
    }

    public static void TryMergeCachedCollectibleCount()
    {
        if (Data.CachedCollectibleCount <= 0 || Data.Club == null) return;

        var cached = Data.CachedCollectibleCount;
        // Emptied because the counts add cache and copy: with 5 cached and 20 in the copy, the
        // player has 25 before and after the move.
        Data.CachedCollectibleCount = 0;
        AddCollectible(cached);
    }

    public static int GetCurrentCollectibleCount() => Data.CachedCollectibleCount + (Data.Club?.CountOf(Me.UserID) ?? 0);

    /// <summary>Members who have left still count.</summary>
    public static int GetTotalCollectibleCount() => Data.CachedCollectibleCount + (Data.Club?.Total() ?? 0);

    public static CheckpointRewardStatus GetCheckpointRewardStatus(int number, int collectibleCount)
    {
        // Claimed wins over the count, and a number without a config entry ends up Locked. For a
        // chest at 100 points, 99 is Locked and 100 is Claimable.
        if (Data.ClaimedCheckpoints.Contains(number)) return CheckpointRewardStatus.Claimed;
        return Cfg.GetCheckpointConfig(number) is { } checkpoint && collectibleCount >= checkpoint.point
            ? CheckpointRewardStatus.Claimable
            : CheckpointRewardStatus.Locked;
    }

    /// <summary>Grants a reached chest to a member who has added to the total.</summary>
    /// <param name="rewards">What was granted, to show.</param>
    public static bool TryClaimCheckpoint(int number, out CheckpointRewardError error, out List<RewardConfig> rewards)
    {
        (error, rewards) = (CheckpointRewardError.None, []);
        // The cache counts too, so a player whose points aren't merged yet is a contributor.
        if (GetCurrentCollectibleCount() == 0)
        {
            error = CheckpointRewardError.NotContributor;
            return false;
        }
        // Locked, already claimed and unknown numbers all report the same error.
        if (GetCheckpointRewardStatus(number, GetTotalCollectibleCount()) != CheckpointRewardStatus.Claimable)
        {
            error = CheckpointRewardError.Unknown;
            return false;
        }

        Data.ClaimedCheckpoints.Add(number);
        if (Cfg.GetCheckpointConfig(number) is not { } checkpoint) return true;

        // Copies are granted and handed to the caller in place of the config's own entries.
        rewards = [.. checkpoint.rewards.Select(reward => reward.Clone())];
        RewardController.Instance.ClaimRewards(rewards, CheckpointSource);
        return true;
    }

    /// <summary>The guild's members, best first; among equal counts the one who added last comes first.</summary>
    public static List<MemberPlacementData> GetPlacementData(GuildData? guild)
    {
        if (guild?.Members == null) return [];

        // Members with no entry get a blank one and still take a place. Those who left the guild
        // aren't listed, though their points stay in the total.
        var club = Data.Club?.ParticipantMap;
        return
        [
            .. guild.Members.Select(pair => new MemberPlacementData(pair.Key, pair.Value,
                    club?.GetValueOrDefault(pair.Key) ?? new SkywardCollabClubData.Participant()))
                .OrderByDescending(row => row.participant.CollectibleCount)
                .ThenByDescending(row => row.participant.LastProgressDateTime),
        ];
    }

    /// <summary>
    /// Locked both while the week runs and when none was started.
    /// </summary>
    public static PlacementRewardStatus GetPlacementRewardStatus() =>
        Data.HasPlacementClaimed ? PlacementRewardStatus.Claimed
        : HasEnded ? PlacementRewardStatus.Claimable
        : PlacementRewardStatus.Locked;

    /// <param name="order">The player's place from 1; 0 outside the guild's list.</param>
    public static bool CheckHasPlacementReward(GuildData? guild, out int order,
        [NotNullWhen(true)] out SkywardCollabConfig.PlacementReward? config)
    {
        var myID = Me.UserID;
        // FindIndex gives -1 for a player who isn't listed, so order becomes 0, which has no
        // reward.
        order = GetPlacementData(guild).FindIndex(row => row.userID == myID) + 1;
        config = null;
        // The order and config are filled in even when the status makes the answer false.
        return Cfg.CheckHasPlacementReward(order, out config) && GetPlacementRewardStatus() == PlacementRewardStatus.Claimable;
    }

    public static bool TryClaimPlacementReward(GuildData? guild, out int order, out List<RewardConfig> rewards)
    {
        rewards = [];
        if (!CheckHasPlacementReward(guild, out order, out var config)) return false;

        rewards = [.. config.rewards.Select(reward => reward.Clone())];
        // Set before the grant, so a repeated call finds Claimed and pays nothing.
        Data.HasPlacementClaimed = true;
        RewardController.Instance.ClaimRewards(rewards, PlacementSource);
        return true;
    }

    /// <summary>An airdrop to take, a place to be paid for, or a reached chest. The player's own share is not asked.</summary>
    public static bool CheckHasClaimable()
    {
        if (CheckOpen(out _, out _) && CheckClaimableAirdrop(out _)) return true;
        // Guild is null until a verification has fetched it, so a placement goes unreported until
        // then.
        if (Guild != null && CheckHasPlacementReward(Guild, out _, out _)) return true;

        var total = GetTotalCollectibleCount();
        return Enumerable.Range(1, Cfg.Checkpoints.Count)
            .Any(number => GetCheckpointRewardStatus(number, total) == CheckpointRewardStatus.Claimable);
    }

    public static long GetRemainingSeconds() => GetRemainingSeconds(Data.EndDateTime);

    /// <summary>
    /// Part seconds are dropped and a past end gives 0, as does the cleared EndDateTime of a week
    /// not started.
    /// </summary>
    public static long GetRemainingSeconds(DateTime end) => Math.Max(0, (long)(end - TimerUtils.UtcNow).TotalSeconds);

    /// <summary>To the end of this week's window, started or not.</summary>
    public static long GetRemainingSecondsStateless()
    {
        // The answer is ignored because the end is set whether or not the window is open.
        CheckOpen(out _, out var end);
        return GetRemainingSeconds(end);
    }

    public static void MarkViewedCollectibleCount(int value) => Data.LastViewTotalCollectibleCount = value;

    public static void MarkShown() => Data.LastShowDateTime = TimerUtils.UtcNow;

    private static bool CheckLevel(OnboardingType type, out int level)
    {
        // Set even when the player is below it, so a caller can name the level still needed.
        level = Onboarding.GetOnboardingUnlockLevel(type);
        return Me.Level >= level;
    }

    /// <summary>
    /// The participant is either the live entry of the local copy or a detached blank, so changes
    /// to a row may not be kept.
    /// </summary>
    public sealed record MemberPlacementData(string userID, GuildMemberData member, SkywardCollabClubData.Participant participant);
}
