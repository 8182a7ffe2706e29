using Boltwick.Game.Economy;
using Newtonsoft.Json;

namespace Boltwick.Game.Events.Climb;

/// <summary>
/// The week's tower. The player's floor is public and lives in <see cref="CloudChasersProgressData"/>; this record keeps
/// what only the player needs. Every rule reads the corrected clock, and every change that must survive saves at once.
/// </summary>
public sealed partial class CloudChasersData
{
    /// <summary>The earn position of its rewards and the event type of its analytics.</summary>
    public const string EventName = "CloudChasers";

    public const string SpendPosition = "UseElevator";

    public enum RewardStatus
    {
        Locked = 0,
        Claimable = 1,
        Claimed = 2,
    }

    public enum FloorStatus
    {
        Locked = 0,
        Current = 1,
        Passed = 2,
    }

    /// <summary>The floor that the home button showed last: the floor before the latest climb or fall.</summary>
    [JsonIgnore]
    public int lastFloor;

    private static (DateTime Start, string ID)? lastWeek;

    public bool Started { get; set; }
    public DateTime EndDateTime { get; set; }

    /// <summary>The floor that the tower last showed the player on. It lags behind a climb to a chest, to open it there.</summary>
    public int LastViewFloor { get; set; }

    /// <summary>Where a lost level drops the player.</summary>
    public int CheckpointFloor { get; set; }

    public List<int> ClaimedFloors { get; set; } = [];

    /// <summary>The rivals, best first.</summary>
    public List<Participant> Participants { get; set; } = [];

    public bool HasEndViewed { get; set; }

    public static CloudChasersData Current =>
        GameManager.Instance.data.privateData.CloudChasersData ??= CreateNewData();

    /// <summary>The player's floor. There is no other copy.</summary>
    public static int Floor => Progress.Floor;

    /// <summary>Also before the window began, so the minimum date counts as over.</summary>
    public bool HasTimeout =>
        TimerUtils.UtcNow >= EndDateTime || EndDateTime - TimerUtils.UtcNow > TimeSpan.FromDays(Config.daysDuration);

    public bool IsOpen => !Started && !HasTimeout;

    public bool IsInProgress => Started && !HasTimeout;

    public bool HasEnded => Started && HasTimeout;

    /// <summary>With the race only the window's end completes the week; without it, the roof does.</summary>
    public bool HasCompleted => Config.enablePvp ? HasEnded : Started && Floor >= Config.singlePlayerMaxLevel;

    /// <summary>This week's window is open, whatever the record holds.</summary>
    public bool IsInActiveTime
    {
        get
        {
            var (start, end) = GetWindow(TimerUtils.UtcNow);
            return start <= TimerUtils.UtcNow && TimerUtils.UtcNow < end;
        }
    }

    /// <summary>At or above the roof, where the race against the other players goes on.</summary>
    public bool IsInPvp => Floor >= Config.singlePlayerMaxLevel;

    private static CloudChasersConfig Config => CloudChasersConfig.Current;
    private static CloudChasersProgressData Progress => GameManager.Instance.data.generalData.CloudChasersProgressData;
    private static EventGlobalManager Hub => EventGlobalManager.Instance;

    public static CloudChasersData CreateNewData() => new();

    public static bool CheckTeaser(out int teaserLevel) => HasReached(OnboardingType.CloudChasersTeaser, out teaserLevel);

    public static bool CheckUnlock(out int unlockLevel) => HasReached(OnboardingType.CloudChasers, out unlockLevel);

    /// <summary>The ISO week number and the calendar year, as the other players' records have it.</summary>
    public static string GetTimeID(DateTime dateTime) => Utils.GetWeekTimeID(dateTime);

    /// <summary>The id of the week that starts then, named once rather than at every tick.</summary>
    private static string WeekID(DateTime start)
    {
        if (lastWeek is not { } week || week.Start != start) lastWeek = week = (start, GetTimeID(start));
        return week.ID;
    }

    /// <summary>The window that opened on the last start weekday, today included.</summary>
    public static (DateTime Start, DateTime End) GetWindow(DateTime now)
    {
        var start = now.Date.AddDays(-(((int)now.DayOfWeek - (int)Config.startDayOfWeek + 7) % 7));
        return (start, start.AddDays(Config.daysDuration));
    }

    public void VerifyData()
    {
        if (!Config.enable) return;

        if (ClaimedFloors == null)
        {
            ClaimedFloors = [];
            Database.SaveData();
        }
        TryEnable(false);
        lastFloor = Floor;
    }

    public void Tick()
    {
        if (Config.enable) TryEnable(false);
        if (Config.enablePvp) TryPopulateParticipants().Forget();
    }

    /// <summary>
    /// Until the player starts, the week is reset at every call, so nothing of it survives. The onboarding trigger resets it
    /// at once to a week that is over, which the next tick replaces with the real window.
    /// </summary>
    public bool TryEnable(bool onboardingTrigger)
    {
        var end = DateTime.MinValue;
        if (!onboardingTrigger)
        {
            if (Started) return false;
            var window = GetWindow(TimerUtils.UtcNow);
            if (TimerUtils.UtcNow < window.Start || TimerUtils.UtcNow >= window.End) return false;
            end = window.End;
        }
        var timeID = WeekID(onboardingTrigger ? DateTime.MinValue : GetWindow(TimerUtils.UtcNow).Start);
        // A week that has been reset already and not touched since is left alone, so the tick does not save every second.
        if (!onboardingTrigger && IsUntouched(end, timeID)) return true;
        Reset(end, timeID);
        return true;
    }

    private bool IsUntouched(DateTime end, string timeID) =>
        (Started, EndDateTime, LastViewFloor, CheckpointFloor, HasEndViewed, lastFloor) == (false, end, 0, 0, false, 0)
        && ClaimedFloors is [] && Participants is [] && (Progress.Floor, Progress.TimeID) == (0, timeID);

    public bool TryStart()
    {
        if (Started || HasTimeout) return false;

        Started = true;
        Progress.LastProgressDateTime = TimerUtils.UtcNow;
        Database.SaveData();
        Hub.OnCloudChasersStarted.Raise();
        return true;
    }

    /// <summary>Closes a week that is over, and opens the next one when it is already running.</summary>
    public bool TryEnd()
    {
        if (!Started || !HasTimeout) return false;

        Started = false;
        if (!Config.enable || !TryEnable(false)) Database.SaveData();
        return true;
    }

    /// <summary>A won level: one floor up.</summary>
    public bool TryProgressFloor()
    {
        if (!Config.enable || !Started || HasTimeout || HasCompleted) return false;

        ProgressFloor();
        if (Floor >= Config.singlePlayerMaxLevel && CheckpointFloor < Config.singlePlayerMaxLevel)
        {
            CheckpointFloor = Config.singlePlayerMaxLevel;
            if (Config.enablePvp) TryPopulateParticipants().Forget();
        }
        Progress.LastProgressDateTime = TimerUtils.UtcNow;
        Database.SaveData();
        AnalyticManager.TrackMilestone(Floor, EventName, GetDay());
        return true;
    }

    /// <summary>
    /// A lost level: back to the checkpoint, while the week runs. After the window a loss would change the final result,
    /// which the ranking and the end popup read.
    /// </summary>
    public void Fall()
    {
        if (!Config.enable || !IsInProgress || (!Config.enablePvp && HasCompleted)) return;

        var before = Floor;
        lastFloor = before;
        Progress.Floor = CheckpointFloor;
        Progress.LastProgressDateTime = TimerUtils.UtcNow;
        Database.SaveData();
        AnalyticManager.TrackLoseStreak(before, EventName);
    }

    /// <summary>Whole seconds until the end, 0 once it has passed.</summary>
    public int GetRemainingSeconds() => Math.Max(0, (int)(EndDateTime - TimerUtils.UtcNow).TotalSeconds);

    public bool CheckFloorHasChest(int floor, out List<RewardConfig> rewards)
    {
        rewards = Config.GetRewardConfigs(floor);
        return rewards.Count > 0;
    }

    public bool CheckFloorChestOpened(int floor) => ClaimedFloors.Contains(floor);

    /// <summary>Measured against the floor now, so a fall locks the chests above it again.</summary>
    public RewardStatus GetFloorChestStatus(int floor) =>
        CheckFloorChestOpened(floor) ? RewardStatus.Claimed : Floor >= floor ? RewardStatus.Claimable : RewardStatus.Locked;

    public FloorStatus GetFloorStatus(int floor) => GetFloorStatus(Floor, floor);

    public FloorStatus GetLastViewFloorStatus(int floor) => GetFloorStatus(LastViewFloor, floor);

    public static FloorStatus GetFloorStatus(int currentFloor, int floor) =>
        floor > currentFloor ? FloorStatus.Locked : floor == currentFloor ? FloorStatus.Current : FloorStatus.Passed;

    /// <summary>What the chests that the player may open hold, in the order of the configuration.</summary>
    public List<RewardConfig> GetUnclaimedReward(out List<int> floors)
    {
        floors = [];
        List<RewardConfig> rewards = [];
        foreach (var (floor, chest) in Config.floorRewardConfigMap)
        {
            if (GetFloorChestStatus(floor) != RewardStatus.Claimable) continue;
            floors.Add(floor);
            rewards.AddRange(chest.rewardConfigs);
        }
        return rewards;
    }

    /// <summary>Grants every chest that the player may open. They are marked before the grant saves.</summary>
    public bool TryClaimUnclaimedRewards()
    {
        var rewards = GetUnclaimedReward(out var floors);
        if (rewards.Count == 0) return false;

        ClaimedFloors.AddRange(floors);
        RewardController.Instance.ClaimRewards(rewards, EventName);
        Hub.OnCloudChasersClaimed.Raise();
        return true;
    }

    /// <summary>Only marks the chest: the caller grants what it holds.</summary>
    public bool TryClaimFloorChest(int floor)
    {
        if (GetFloorChestStatus(floor) != RewardStatus.Claimable) return false;

        ClaimedFloors.Add(floor);
        Database.SaveData();
        Hub.OnCloudChasersClaimed.Raise();
        return true;
    }

    public bool CheckCanUseElevator(out int goldCost)
    {
        goldCost = Config.gachaElevatorCoinCost;
        return GameManager.Instance.data.privateData.Gold >= goldCost;
    }

    /// <param name="index">The option drawn, which is also the wheel's slot.</param>
    public bool TryUseElevator(out int index, out int lastFloor, out int currentFloor)
    {
        (index, lastFloor, currentFloor) = (-1, -1, -1);
        if (!CheckCanUseElevator(out var cost) || !GameManager.Instance.SpendMoney(cost, SpendPosition, true)) return false;

        var options = Config.gachaElevatorOptions;
        var option = new RandomWeightedPicker<CloudChasersConfig.GachaElevatorOption>(options).PickAnItem();
        lastFloor = Floor;
        currentFloor = Progress.Floor += option.floorCount;
        Database.SaveData();

        AnalyticManager.TrackUseElevator(lastFloor);
        for (var floor = lastFloor + 1; floor <= currentFloor; floor++) AnalyticManager.TrackMilestone(floor, EventName, GetDay());
        index = options.IndexOf(option);
        return true;
    }

    /// <summary>The guardrail: the floor now becomes the checkpoint. The purchase's save writes it.</summary>
    public bool TryMarkCheckpointCurrent(out int checkpoint)
    {
        checkpoint = Floor;
        if (CheckpointFloor >= Floor) return false;

        CheckpointFloor = Floor;
        AnalyticManager.TrackUseGuardRail(Floor);
        return true;
    }

    public void MarkCheckpoint(int floor) => CheckpointFloor = floor;

    public bool CheckCheckpointLocked(int floor) => CheckpointFloor < floor;

    public void MarkViewed()
    {
        if (LastViewFloor == Floor) return;

        LastViewFloor = Floor;
        Database.SaveData();
    }

    /// <summary>True only the first time in a week. The next save writes it.</summary>
    public bool TryMarkEndViewed()
    {
        if (HasEndViewed) return false;
        return HasEndViewed = true;
    }

    private static bool HasReached(OnboardingType step, out int level)
    {
        var onboarding = ConfigManager.Instance.gameCfg.onboardingConfig;
        level = onboarding.GetOnboardingUnlockLevel(step);
        return onboarding.IsUnlocked(step);
    }

    /// <summary>Whole days since the window opened.</summary>
    private int GetDay() =>
        Math.Max(0, (int)(TimerUtils.UtcNow - EndDateTime + TimeSpan.FromDays(Config.daysDuration)).TotalDays);

    /// <summary>
    /// The view stays behind where the new floor has something to offer on arrival: a chest for the tower to open, or in
    /// the race the guardrail or the elevator, which the sky above the roof offers as it shows the climb.
    /// </summary>
    private void ProgressFloor()
    {
        lastFloor = Floor;
        Progress.Floor++;
        var hasChest = CheckFloorHasChest(Floor, out _) && GetFloorChestStatus(Floor) == RewardStatus.Claimable;
        var hasOffer = Config.enablePvp && (Config.CheckGuardrailAvailable(Floor) || Config.CheckGachaElevatorAvailable(Floor));
        if (!hasChest && !hasOffer) LastViewFloor = Floor;
    }

    private void Reset(DateTime end, string timeID)
    {
        lastFloor = 0;
        (Started, EndDateTime, LastViewFloor, CheckpointFloor) = (false, end, 0, 0);
        (ClaimedFloors, Participants, HasEndViewed) = ([], [], false);
        (Progress.Floor, Progress.LastProgressDateTime, Progress.TimeID) = (0, TimerUtils.UtcNow, timeID);
        Database.SaveData();
        Hub.OnCloudChasersEnabled.Raise();
    }
}
