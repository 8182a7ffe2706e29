using System.Globalization;
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Backend;

/// <summary>A guild's document. Members write it back whole, and the server judges each write by what it changes.</summary>
public sealed class GuildData
{
    public string GuildName { get; set; } = "";
    public int GuildBadge { get; set; }
    public string? Description { get; set; }
    public int MaxCapacity { get; set; }

    /// <summary>The members' levels added up, which the server does.</summary>
    public int Score { get; set; }

    public int RequiredLevel { get; set; }

    /// <summary>0 lets anyone in at once; anything else means asking the leader.</summary>
    public int OpenType { get; set; }

    /// <summary>By the founder's device.</summary>
    public DateTime CreatedTime { get; set; }

    public DateTime LastTimeUpdate { get; set; } = TimerUtils.UtcNow;

    /// <summary>By user id.</summary>
    public Dictionary<string, GuildMemberData> Members { get; set; } = [];

    /// <summary>For queries. It lags behind <see cref="Members"/> until a member's next launch.</summary>
    public int MemberAmount { get; set; }

    /// <summary>Levels started, by whole days since <see cref="CreatedTime"/>.</summary>
    public Dictionary<string, GuildContributeData> ActivePointMap { get; set; } = [];

    /// <summary>Battle points, by <see cref="BattleDayKey"/>.</summary>
    public Dictionary<string, GuildContributeData> DailyBattleContributeMap { get; set; } = [];

    public string? CountryCode { get; set; }
    public GuildActiveStatus ActiveStatus { get; set; }

    /// <summary>A guild as the server expects a new one. The founder's choices are still to be filled in.</summary>
    public static GuildData FoundedBy(UserGeneralData founder)
    {
        var leader = GuildMemberData.Of(founder);
        leader.IsLeader = true;
        return new GuildData
        {
            MaxCapacity = FirestoreConst.DefaultGuildCapacity,
            Score = founder.Level,
            CreatedTime = Device.UtcNow,
            Members = { [founder.UserID ?? ""] = leader },
            MemberAmount = 1,
            CountryCode = founder.CountryCode,
        };
    }

    public static string BattleDayKey(DateTime utcDay) => utcDay.ToString("O", CultureInfo.InvariantCulture);

    public static DateTime BattleDayOf(string key) =>
        DateTime.Parse(key, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);

    public bool IsUserCurrentlyGuildMember(string? userID) => userID != null && Members.ContainsKey(userID);

    /// <summary>The day that begins at <paramref name="endDate"/> does not count.</summary>
    public int GetBattlePoint(DateTime startDate, DateTime endDate) =>
        BattleDays(day => day >= startDate && day < endDate).Sum(points => points.TotalPoints());

    /// <summary>Unsorted. Unlike in <see cref="GetBattlePoint"/>, the day that begins at <paramref name="end"/> counts.</summary>
    public List<TeamBattleMemberRankItemData> GetMemberBattleRank(DateTime start, DateTime end)
    {
        var days = BattleDays(day => day >= start && day <= end).ToList();
        return
        [
            .. Members.Select(member => new TeamBattleMemberRankItemData
            {
                memberID = member.Key,
                memberData = member.Value,
                point = days.Sum(day => day.MembersPoints.GetValueOrDefault(member.Key)),
            }),
        ];
    }

    private IEnumerable<GuildContributeData> BattleDays(Func<DateTime, bool> counts) =>
        DailyBattleContributeMap.Where(day => counts(BattleDayOf(day.Key))).Select(day => day.Value);
}
