using System.Globalization;

namespace Boltwick.Game.Backend;

/// <summary>The rules of a guild's two daily tallies. They change the record in memory; the caller writes it.</summary>
internal static class GuildPoints
{
    private const int ActivityDaysKept = 10;
    private const int BattleDaysKept = 15;

    /// <summary>A guild counts as lively for this many days, whatever it does.</summary>
    private const int GraceDays = 2;

    private const int JudgedDays = 5;
    private const int FullPointsPerMemberAndDay = 3;
    private const int HighPercent = 80;
    private const int MediumPercent = 50;

    public static void ContributeActivePointForGuild(GuildData guild, string userID, int amount)
    {
        var today = (TimerUtils.UtcNow - guild.CreatedTime).Days;
        Contribute(guild, guild.ActivePointMap, today.ToKey(), userID, amount,
            isExpired: day => int.Parse(day, CultureInfo.InvariantCulture) <= today - ActivityDaysKept);
    }

    public static void ContributeDailyBattlePoint(GuildData guild, string userID, int amount) =>
        Contribute(guild, guild.DailyBattleContributeMap, GuildData.BattleDayKey(TimerUtils.UtcToday), userID, amount,
            isExpired: day => GuildData.BattleDayOf(day) < TimerUtils.UtcNow.AddDays(-BattleDaysKept));

    /// <summary>
    /// Judges by the last finished days. Of an older guild only the days with points are counted, so one that has had none
    /// is rated high.
    /// </summary>
    public static GuildActiveStatus GetGuildActiveStatus(GuildData guild)
    {
        if (guild.Members.Count == 0) return GuildActiveStatus.Low;

        var age = (Device.UtcNow - guild.CreatedTime).TotalDays;
        if (age <= GraceDays) return GuildActiveStatus.High;

        var isYoung = age <= JudgedDays;
        var judged = isYoung
            ? Enumerable.Range(0, (int)Math.Ceiling(age - 1))
            : Enumerable.Range((int)age - JudgedDays, JudgedDays);
        var days = judged.Select(day => guild.ActivePointMap.GetValueOrDefault(day.ToKey())).OfType<GuildContributeData>()
            .ToList();
        var expected = guild.Members.Count * (isYoung ? (int)age : days.Count) * FullPointsPerMemberAndDay;
        var reached = days.Sum(day => 100L * day.TotalPoints());
        return reached >= HighPercent * expected ? GuildActiveStatus.High
            : reached >= MediumPercent * expected ? GuildActiveStatus.Medium
            : GuildActiveStatus.Low;
    }

    private static void Contribute(
        GuildData guild, Dictionary<string, GuildContributeData> days, string today, string userID, int amount,
        Func<string, bool> isExpired)
    {
        days.TryAdd(today, new GuildContributeData());
        var points = days[today].MembersPoints;
        points[userID] = points.GetValueOrDefault(userID) + amount;
        foreach (var day in days.Keys.Where(isExpired).ToList()) days.Remove(day);
        guild.Members.GetValueOrDefault(userID)?.LastTimeUpdateInfo = TimerUtils.UtcNow;
    }
}
