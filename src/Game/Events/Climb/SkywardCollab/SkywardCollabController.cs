using Boltwick.Cloud;
using Boltwick.Cloud.Documents;
using Boltwick.Game.Backend;

namespace Boltwick.Game.Events.Climb;

/// <summary>
/// The guild's week. Each device adds its own collectibles to a local copy of the guild's document at once, and folds the
/// cloud's copy in from time to time in a transaction. Its rules are in the other parts of this class.
/// </summary>
public static partial class SkywardCollabController
{
    /// <summary>Least minutes between the starts of two syncs that the tick drives.</summary>
    public const int RefreshIntervalMinutes = 5;

    private static DateTime _lastSyncDateTime;
    private static CancellationTokenSource? _fetchGuildTokenSource;
    private static CancellationTokenSource? _syncClubDataTokenSource;
    private static CancellationTokenSource? _pushNewClubDataTokenSource;

    /// <summary>Counts the verifications, so that one that was overtaken leaves the flags of the next alone.</summary>
    private static int _verification;

    /// <summary>The player's guild as the last verification found it.</summary>
    public static GuildData? Guild { get; private set; }

    public static bool IsSyncingData { get; private set; }
    public static bool IsPushingData { get; private set; }
    public static bool IsVerifyingData { get; private set; }

    /// <summary>The live record, made on first use. A cloud pull replaces it, so never keep it.</summary>
    public static SkywardCollabData Data
    {
        get => Gm.data.privateData.SkywardCollabData ??= new SkywardCollabData();
        set => Gm.data.privateData.SkywardCollabData = value;
    }

    public static bool IsDataAvailable => Guild != null && Data.Club != null;

    private static GameManager Gm => GameManager.Instance;
    private static EventGlobalManager Evm => EventGlobalManager.Instance;
    private static SkywardCollabConfig Cfg => SkywardCollabConfig.Current;
    private static UserGeneralData Me => Gm.data.generalData;
    private static bool IsInGuild => Me.CheckGuildMember(out _);
    private static DocumentDatabase Db => FirestoreManager.Instance.Db;

    public static bool CheckFetchingData() => IsSyncingData || IsPushingData || IsVerifyingData;

    /// <summary>Once a second.</summary>
    public static void Tick()
    {
        if (!CheckUnlock(out _)) return;

        CheckOnboardingTrigger();
        if (IsInProgress) VerifyAirdrop();
        if (IsVerifyingData) return;

        TryMergeCachedCollectibleCount();
        if (TryStart(out var timeID)) TryPushNewClubData(timeID).Forget();
        TrySyncClubData().Forget();
    }

    /// <summary>Drops whatever is under way and verifies again, as after a load or a change of guild.</summary>
    /// <param name="leaveFromChange">The player is leaving the guild, though its id may still be set.</param>
    public static void ForceVerifyData(bool leaveFromChange)
    {
        Cancel(ref _fetchGuildTokenSource);
        if (Cancel(ref _syncClubDataTokenSource)) IsSyncingData = false;
        if (Cancel(ref _pushNewClubDataTokenSource)) IsPushingData = false;

        // The verification that was under way is overtaken: it ends quietly, and the next one reports.
        _verification++;
        IsVerifyingData = false;
        VerifyData(leaveFromChange);
    }

    /// <summary>The player's row of the cached guild takes a new name or look. The cloud is left alone.</summary>
    public static void UpdateCurrentUserProfile()
    {
        if (Me.UserID is not { } myID || Guild?.Members?.GetValueOrDefault(myID) is not { } member) return;

        member.MemberName = Me.UserName;
        member.ProfileAvatarData = Me.ProfileAvatarData;
    }

    /// <returns>Whether a sync ran.</returns>
    public static async Task<bool> TrySyncClubData()
    {
        if (IsSyncingData || IsPushingData || !IsInGuild) return false;
        if ((TimerUtils.UtcNow - _lastSyncDateTime).TotalMinutes < RefreshIntervalMinutes) return false;

        await SyncClubData();
        return true;
    }

    /// <summary>
    /// Folds the cloud's copy of this week into the local one and writes the result back. A copy of another week is left
    /// alone once the player's week is over, and replaced while it runs. The local copy is replaced only after the commit,
    /// and only while the player is still in the same guild and week; what was collected meanwhile is kept.
    /// </summary>
    public static async Task SyncClubData()
    {
        IsSyncingData = true;
        _lastSyncDateTime = TimerUtils.UtcNow;
        var source = _syncClubDataTokenSource = new CancellationTokenSource();
        try
        {
            var (guildID, timeID, myID) = (Me.GuildID!, Data.TimeID, Me.UserID ?? "");
            if (!Data.Started) return;

            var document = ClubDocument(guildID);
            var result = await Db.RunTransactionAsync(async transaction =>
            {
                var sent = Data.Club?.Clone() ?? new SkywardCollabClubData { TimeID = timeID };
                var cloud = await transaction.ReadAsync<SkywardCollabClubData>(document);
                var merged = sent.Clone();
                if (cloud != null && cloud.TimeID == timeID) merged.Merge(cloud, myID);
                else if (IsInProgress) merged = OnlyMine(timeID, sent, myID);
                else return (Written?)null;

                transaction.Set(document, merged);
                return new Written(sent, merged);
            }, source.Token);

            if (result != null && Me.GuildID == guildID && Data.Started && Data.TimeID == timeID)
                Adopt(result, myID);
        }
        finally
        {
            if (Release(ref _syncClubDataTokenSource, source)) IsSyncingData = false;
        }
    }

    /// <returns>Whether a new document was written; false when this week's is there already.</returns>
    public static async Task<bool> TryPushNewClubData(string timeID)
    {
        if (IsPushingData || IsSyncingData) return false;

        IsPushingData = true;
        var source = _pushNewClubDataTokenSource = new CancellationTokenSource();
        try
        {
            var guildID = Me.GuildID!;
            var document = ClubDocument(guildID);
            var fresh = await Db.RunTransactionAsync(async transaction =>
            {
                var cloud = await transaction.ReadAsync<SkywardCollabClubData>(document);
                if (cloud != null && cloud.TimeID == timeID) return (SkywardCollabClubData?)null;

                var club = new SkywardCollabClubData { TimeID = timeID };
                transaction.Set(document, club);
                return club;
            }, source.Token);

            if (fresh != null && Me.GuildID == guildID && Data.Started && Data.TimeID == timeID && Data.Club == null)
                Data.Club = fresh;
            return fresh != null;
        }
        finally
        {
            if (Release(ref _pushNewClubDataTokenSource, source)) IsPushingData = false;
        }
    }

    /// <returns>Whether the player's guild was found, with the player in it.</returns>
    public static async Task<bool> TryFetchGuildData()
    {
        var source = _fetchGuildTokenSource = new CancellationTokenSource();
        try
        {
            Guild = await FirestoreManager.Instance.Guild.GetMyGuild().WaitAsync(source.Token);
            UpdateCurrentUserProfile();
            return Guild != null;
        }
        finally
        {
            Release(ref _fetchGuildTokenSource, source);
        }
    }

    private static void VerifyData(bool leaveFromChange)
    {
        if (!CheckUnlock(out _)) return;

        CheckOnboardingTrigger();
        if (!IsInGuild || leaveFromChange)
        {
            ResetBasicData();
            ResetCloudFlags();
            Evm.OnSkywardCollabDataVerified.Raise();
        }
        else if (!IsVerifyingData)
        {
            VerifyDataAsync().Forget();
        }

        if (IsInProgress) VerifyAirdrop();
    }

    /// <summary>Fetches the guild, then starts, pushes or syncs the week. Every failure ends it quietly.</summary>
    private static async Task VerifyDataAsync()
    {
        var verification = _verification;
        IsVerifyingData = true;
        try
        {
            if (!await TryFetchGuildData()) return;
            if (TryStart(out var timeID) && await TryPushNewClubData(timeID)) return;

            await SyncClubData();
        }
        catch (Exception fault) when (fault is CloudException or OperationCanceledException)
        {
        }
        finally
        {
            if (verification == _verification)
            {
                IsVerifyingData = false;
                Evm.OnSkywardCollabDataVerified.Raise();
            }
        }
    }

    private static void ResetCloudFlags()
    {
        _lastSyncDateTime = DateTime.MinValue;
        Guild = null;
        IsSyncingData = IsPushingData = IsVerifyingData = false;
    }

    private static DocumentReference ClubDocument(string guildID) => Db.Collection(FirestoreConst.GuildsCollection)
        .Document(guildID).Collection(FirestoreConst.GuildEventCollection).Document(FirestoreConst.SkywardCollabSubDocument);

    /// <summary>A new week's document holds nobody's count but the writer's.</summary>
    private static SkywardCollabClubData OnlyMine(string timeID, SkywardCollabClubData local, string myID)
    {
        var club = new SkywardCollabClubData { TimeID = timeID };
        if (local.ParticipantMap.GetValueOrDefault(myID) is { } mine) club.ParticipantMap[myID] = mine.Clone();
        return club;
    }

    /// <summary>The written copy becomes the local one, with what the player collected while it was on its way.</summary>
    private static void Adopt(Written written, string myID)
    {
        var meanwhile = (Data.Club?.CountOf(myID) ?? 0) - written.Sent.CountOf(myID);
        if (meanwhile > 0)
        {
            var mine = written.Merged.ParticipantMap.GetValueOrDefault(myID) ?? new SkywardCollabClubData.Participant();
            mine.CollectibleCount += meanwhile;
            mine.LastProgressDateTime = Data.Club!.ParticipantMap[myID].LastProgressDateTime;
            written.Merged.ParticipantMap[myID] = mine;
        }
        Data.Club = written.Merged;
    }

    /// <returns>Whether there was one to cancel. Its operation counts as ended at once.</returns>
    private static bool Cancel(ref CancellationTokenSource? field)
    {
        if (field is not { } source) return false;

        field = null;
        source.Cancel();
        return true;
    }

    /// <returns>Whether the operation of this source was still the current one.</returns>
    private static bool Release(ref CancellationTokenSource? field, CancellationTokenSource source)
    {
        source.Dispose();
        if (field != source) return false;

        field = null;
        return true;
    }

    private sealed record Written(SkywardCollabClubData Sent, SkywardCollabClubData Merged);
}
