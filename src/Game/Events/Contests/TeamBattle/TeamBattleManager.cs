using Boltwick.Cloud;
using Boltwick.Cloud.Documents;
using Boltwick.Game.Backend;
using static Boltwick.Game.Events.Contests.TeamBattleLocalData;

namespace Boltwick.Game.Events.Contests;

/// <summary>
/// The cloud side of the player's battle: it begins the guild's battle when none runs, refreshes every guild's points now and
/// then, and settles the places at the end. Any member may write the battle document whole; the last write wins.
/// </summary>
public sealed class TeamBattleManager : VXSingleton<TeamBattleManager>
{
    /// <summary>How long all the members of a guild share one reading of the rivals' points.</summary>
    private static readonly TimeSpan RefreshInterval = TimeSpan.FromMinutes(30);

    public readonly Signal OnCompleteFetchEventWhenEnd = new();

    /// <summary>The place of a player who is not among the guild's members at the end.</summary>
    public const int NoMemberRank = 99;

    /// <summary>Whose end, of which battle, the end data below are. They never pass to another battle or player.</summary>
    private string? _endOf;

    private Task? _checkingEnd;

    public TeamBattleCloudData EndCloudBattleData { get; private set; } = new();

    /// <summary>The most points first.</summary>
    public List<TeamBattleMemberRankItemData> EndMemberRank { get; private set; } = [];

    public int MyBattlePointInGuildOnEnd { get; private set; }

    /// <summary>-1 when the guild is not in the battle.</summary>
    public int MyTeamRankOnEnd { get; private set; } = -1;

    public int MyMemberRankOnEnd { get; private set; } = NoMemberRank;

    /// <summary>The end data are those of the player's current battle.</summary>
    public bool DoneFetchEndEvent => _endOf != null && _endOf == EndKey();

    private static UserGeneralData Me => Gm.data.generalData;
    private static FirestoreGuild Guilds => FirestoreManager.Instance.Guild;

    /// <exception cref="CloudException">The player is in no guild.</exception>
    public static CollectionReference MyGuildEventCollectionRef =>
        Guilds.GuildsCollectionReference.Document(Me.GuildID).Collection(FirestoreConst.GuildEventCollection);

    private static DocumentReference BattleDocument => MyGuildEventCollectionRef.Document(FirestoreConst.TeamBattleSubDocument);

    /// <summary>Days: a battle begun Sunday to Thursday ends on Friday, one begun on Friday or Saturday at midnight.</summary>
    public static int GetEventLastingTimeFromCurrentDay()
    {
        var weekday = (int)TimerUtils.UtcToday.DayOfWeek;
        return weekday < (int)DayOfWeek.Friday ? (int)DayOfWeek.Friday - weekday : 1;
    }

    /// <summary>The guild's running battle. When none runs, a new one is begun and stored.</summary>
    public async Task<TeamBattleCloudData> GetTeamBattleData()
    {
        var document = BattleDocument;
        var stored = await document.ReadAsync<TeamBattleCloudData>();
        if (stored != null && stored.EndTime >= TimerUtils.UtcNow) return stored;

        var battle = await CreateNewBattleCloudData();
        await document.SetAsync(battle);
        VXDebug.Log(stored != null ? "Create new team battle data - 1" : "Create new team battle data - 2");
        return battle;
    }

    /// <summary>Stores nothing.</summary>
    /// <exception cref="CloudException">The player's guild no longer exists.</exception>
    public async Task<TeamBattleCloudData> CreateNewBattleCloudData()
    {
        var battle = new TeamBattleCloudData { StartTime = TimerUtils.UtcToday };
        battle.EndTime = battle.StartTime.AddDays(GetEventLastingTimeFromCurrentDay());
        var myGuildID = Me.GuildID ?? "";

        foreach (var rival in await Guilds.GetClubsForTeamBattle(TeamBattleConfig.Current.totalTeamAmount))
        {
            if (rival.guildID != myGuildID) battle.AllTeams.TryAdd(rival.guildID, EntryOf(rival.guildID, rival.guildData, battle));
        }

        var mine = await Guilds.GetGuildInfo(myGuildID)
            ?? throw new CloudException(CloudError.NotFound, "The player's guild does not exist.");
        battle.AllTeams.TryAdd(myGuildID, EntryOf(myGuildID, mine, battle));
        return battle;
    }

    /// <summary>Takes the guild's battle into the player's record, keeping the own guild's points if they are ahead.</summary>
    public async Task FetchBattleCloudData()
    {
        var cloud = await GetTeamBattleData();
        if (Gm.data.privateData.TeamBattleLocalData is not { } local) return;

        var guildID = Me.GuildID ?? "";
        if (cloud.LastTimeUpdate > local.LastTimeUpdateLocalGuild)
        {
            local.LastTimeUpdateLocalGuild = cloud.LastTimeUpdate;
        }
        else if (local.BattleData?.AllTeams.GetValueOrDefault(guildID) is { } ahead && cloud.AllTeams.ContainsKey(guildID))
        {
            cloud.AllTeams[guildID].BattlePoint = ahead.BattlePoint;
            VXDebug.Log("Team battle - my guild in local is forward");
        }
        (local.BattleData, local.EndTime) = (cloud, cloud.EndTime);
    }

    /// <summary>Refreshes every guild's points in the cloud, when the last reading is old. The player's record stays.</summary>
    public async Task<TeamBattleCloudData> CheckUpdateCloudBattleData()
    {
        var cloud = await GetTeamBattleData();
        if (cloud.LastTimeUpdate + RefreshInterval >= TimerUtils.UtcNow) return cloud;

        await RefreshTeams(cloud);
        await BattleDocument.SetAsync(cloud);
        VXDebug.Log("Team battle - Done update cloud battle data");
        return cloud;
    }

    /// <summary>After the player's own points have reached the guild: the own guild's total in the local copy.</summary>
    public void CheckUpdateMyGuildPointsInBattleData(GuildData guildData)
    {
        if (!Me.CheckGuildMember(out var guildID)) return;
        if (Gm.data.privateData.TeamBattleLocalData is not { BattleData: { } battle, EventStatus: Status.Progress } local) return;

        battle.AllTeams[guildID] = EntryOf(guildID, guildData, battle);
        local.LastTimeUpdateLocalGuild = TimerUtils.UtcNow;
    }

    /// <summary>Unsorted, in the order of the guild's members.</summary>
    /// <exception cref="CloudException">The player's guild no longer exists.</exception>
    public async Task<List<TeamBattleMemberRankItemData>> GetMyGuildBattleRankList()
    {
        if (Gm.data.privateData.TeamBattleLocalData?.BattleData is not { } battle) return [];

        var guild = await Guilds.GetGuildInfo(Me.GuildID)
            ?? throw new CloudException(CloudError.NotFound, "The player's guild does not exist.");
        return guild.GetMemberBattleRank(battle.StartTime, battle.EndTime);
    }

    /// <summary>The last reading of the local copy, which stays out of the cloud.</summary>
    public async Task<TeamBattleCloudData> UpdateBattleDataOnEndEvent()
    {
        var battle = Gm.data.privateData.TeamBattleLocalData?.BattleData ?? new TeamBattleCloudData();
        if (battle.LastTimeUpdate + RefreshInterval < TimerUtils.UtcNow) await RefreshTeams(battle);
        return battle;
    }

    /// <summary>Settles the places of the player's ended battle, once; a failure leaves it to be tried again.</summary>
    public Task CheckEventFinish()
    {
        if (DoneFetchEndEvent) return Task.CompletedTask;

        // Callers that overlap share one reading.
        if (_checkingEnd is not { IsCompleted: false }) _checkingEnd = Settle();
        return _checkingEnd;

        async Task Settle()
        {
            var key = EndKey();
            var battle = await UpdateBattleDataOnEndEvent();
            List<TeamBattleMemberRankItemData> members = [.. (await GetMyGuildBattleRankList()).Order(new MemberBattleItemComparer())];
            VXDebug.Log("Team Battle - Check event on end");

            // The player may have left the guild, or changed account, meanwhile.
            if (key == null || key != EndKey()) return;

            var teams = battle.AllTeams.Values.Order(new TeamBattleItemComparer()).ToList();
            var myGuildID = Me.GuildID;
            MyTeamRankOnEnd = teams.FindIndex(team => team.GuildID == myGuildID);
            VXDebug.Log($"My team rank on end: {MyTeamRankOnEnd}");

            var myRank = members.FindIndex(member => member.memberID == Me.UserID);
            (MyMemberRankOnEnd, MyBattlePointInGuildOnEnd) = myRank < 0 ? (NoMemberRank, 0) : (myRank, members[myRank].point);
            VXDebug.Log($"My member rank on end: {MyMemberRankOnEnd}");

            (EndCloudBattleData, EndMemberRank, _endOf) = (battle, members, key);
            OnCompleteFetchEventWhenEnd.Raise();
        }
    }

    private static string? EndKey() => Gm.data.privateData.TeamBattleLocalData?.BattleData is { } battle
        ? $"{Me.UserID}/{Me.GuildID}/{battle.StartTime.Ticks}/{battle.EndTime.Ticks}"
        : null;

    private static TeamBattleItemData EntryOf(string guildID, GuildData guild, TeamBattleCloudData battle) => new()
    {
        GuildID = guildID,
        GuildName = guild.GuildName,
        GuildBadge = guild.GuildBadge,
        BattlePoint = guild.GetBattlePoint(battle.StartTime, battle.EndTime),
    };

    /// <summary>One guild after the other. A guild that no longer exists keeps its last entry.</summary>
    private static async Task RefreshTeams(TeamBattleCloudData battle)
    {
        foreach (var guildID in battle.AllTeams.Keys.ToList())
        {
            if (await Guilds.GetGuildInfo(guildID) is { } guild) battle.AllTeams[guildID] = EntryOf(guildID, guild, battle);
        }
        battle.LastTimeUpdate = TimerUtils.UtcNow;
    }
}
