using Boltwick.Cloud.Wire;
using Boltwick.Game.Backend;
using Boltwick.Game.Economy;
using Boltwick.Game.Social;
using Newtonsoft.Json;

namespace Boltwick.Game.Events.Climb;

// The race above the roof, against the other players of the same week.
partial class CloudChasersData
{
    public const int MinPopulatingParticipantsMinutesInterval = 5;
    public const int MaxParticipants = 10;
    public const string ProgressDocumentName = nameof(UserGeneralData.CloudChasersProgressData);
    public const string ProgressFloorField = nameof(CloudChasersProgressData.Floor);
    public const string ProgressDateTimeField = nameof(CloudChasersProgressData.LastProgressDateTime);
    public const string ProgressTimeIDField = nameof(CloudChasersProgressData.TimeID);

    private CancellationTokenSource? _populateParticipantsTokenSource;

    /// <summary>A fetch of the rivals is running; there is never more than one.</summary>
    [JsonIgnore]
    public bool IsPopulatingParticipants { get; private set; }

    /// <summary>When the last fetch that succeeded ended.</summary>
    [JsonIgnore]
    public DateTime LastPopulatingParticipantsDateTime { get; private set; } = DateTime.MinValue;

    /// <summary>Replaces the rivals, at most once in five minutes and only once the player stands on the roof.</summary>
    public async Task<bool> TryPopulateParticipants()
    {
        var sinceLast = TimerUtils.UtcNow - LastPopulatingParticipantsDateTime;
        if (!Started || !IsInPvp || IsPopulatingParticipants
            || sinceLast < TimeSpan.FromMinutes(MinPopulatingParticipantsMinutesInterval)) return false;

        IsPopulatingParticipants = true;
        _populateParticipantsTokenSource?.Cancel();
        using var source = _populateParticipantsTokenSource = new CancellationTokenSource();
        try
        {
            var rivals = await GetTopParticipantsAsync(MaxParticipants).WaitAsync(source.Token);
            Participants = rivals;
            LastPopulatingParticipantsDateTime = TimerUtils.UtcNow;
            Database.SaveData();
            return true;
        }
        catch (Exception fault)
        {
            // The saved rivals stay, and the next tick tries again.
            VXDebug.Log($"CloudChasers: the rivals could not be fetched: {fault.Message}", VxColor.Orange);
            return false;
        }
        finally
        {
            IsPopulatingParticipants = false;
            if (_populateParticipantsTokenSource == source) _populateParticipantsTokenSource = null;
        }
    }

    /// <summary>The best of this week's other climbers: the highest first, and of equals the one who got there first.</summary>
    public static async Task<List<Participant>> GetTopParticipantsAsync(int count)
    {
        var floor = $"{ProgressDocumentName}.{ProgressFloorField}";
        var profiles = await FirestoreManager.Instance.UsersGeneralCollection
            .Where(FirestoreConst.UserIDField, Is.NotEqualTo, GameManager.Instance.data.generalData.UserID)
            .Where($"{ProgressDocumentName}.{ProgressTimeIDField}", Is.EqualTo, Progress.TimeID)
            .OrderByDescending(floor).OrderBy($"{ProgressDocumentName}.{ProgressDateTimeField}")
            .Limit(count).ReadAllAsync<UserGeneralData>();
        return [.. profiles.Select(GetParticipant)];
    }

    /// <summary>The rivals with the player in place, once a running fetch has ended.</summary>
    public async Task<List<Participant>> GetParticipantsAsync(CancellationToken cancel = default)
    {
        await Tasks.Until(() => !IsPopulatingParticipants, cancel);
        return GetPlacementData(out _);
    }

    /// <param name="index">The player's: 0 is the first place.</param>
    public List<Participant> GetPlacementData(out int index)
    {
        List<Participant> list = [.. Participants];
        var me = Progress;
        index = list.FindIndex(rival => rival.ProgressData.Floor < me.Floor
            || (rival.ProgressData.Floor == me.Floor && me.LastProgressDateTime <= rival.ProgressData.LastProgressDateTime));
        if (index < 0) index = list.Count;
        list.Insert(index, GetParticipant(GameManager.Instance.data.generalData));
        return list;
    }

    /// <summary>
    /// The player's place among the rivals, 1 for the first, when it wins a prize. Only a player who reached the roof is
    /// placed: below it the race has not begun, however few the rivals are.
    /// </summary>
    public bool TryGetPrizePlace(out int place)
    {
        GetPlacementData(out var index);
        place = index + 1;
        return Config.enablePvp && IsInPvp && Config.GetPlacementConfig(place) != null;
    }

    public static Participant GetParticipant(UserGeneralData profile) => new()
    {
        UserID = profile.UserID ?? "",
        UserName = profile.UserName,
        ProfileAvatarData = profile.ProfileAvatarData,
        ProgressData = new CloudChasersProgressData
        {
            Floor = profile.CloudChasersProgressData.Floor,
            LastProgressDateTime = profile.CloudChasersProgressData.LastProgressDateTime,
            TimeID = profile.CloudChasersProgressData.TimeID,
        },
    };

    /// <summary>
    /// Grants the prize of the player's place, with the frames, and the floor chests still to open. It closes the week in
    /// the same save, so that no second claim finds it again, and opens the next one when it is already running.
    /// </summary>
    public bool TryClaimPlacementReward(out List<RewardConfig> rewardConfigs)
    {
        rewardConfigs = [];
        if (!HasEnded || !TryGetPrizePlace(out var place)) return false;

        var placement = Config.GetPlacementConfig(place)!;
        var chests = GetUnclaimedReward(out var floors);
        rewardConfigs = RewardController.CollapseRewardConfigs([.. placement.rewards, .. chests]);
        ClaimedFloors.AddRange(floors);
        Started = false;

        var player = GameManager.Instance.data.privateData;
        ProfileFrame worn = default;
        foreach (var frame in placement.frames)
        {
            if (player.TryUnlockFrame(frame, placement.frameDaysDuration)) worn = frame;
        }
        if (worn != default) player.UseFrame(worn);
        RewardController.Instance.ClaimRewards(rewardConfigs, EventName);
        if (floors.Count > 0) Hub.OnCloudChasersClaimed.Raise();
        if (Config.enable) TryEnable(false);
        return true;
    }

    public sealed class Participant
    {
        public string UserID { get; set; } = "";
        public string UserName { get; set; } = "";
        public ProfileAvatarData? ProfileAvatarData { get; set; }
        public CloudChasersProgressData ProgressData { get; set; } = new();
    }
}
