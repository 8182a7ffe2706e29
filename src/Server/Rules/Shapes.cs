using System.Globalization;
using static Boltwick.Server.Rules.Shape;

namespace Boltwick.Server.Rules;

/// <summary>
/// The documents that one player writes and another reads. A stray field or a wrong type in one of them would not survive
/// the trip through the reader's record, and the rules would then refuse that reader's honest rewrite of the document.
/// </summary>
internal static class Shapes
{
    public const int MaxNameLength = 64;
    public const int MaxLevel = 1_000_000;
    public const int GuildCapacity = 50;
    public const int HelpsPerRequest = 3;

    /// <summary>Above the capacity, which a leader may overstep by accepting requests.</summary>
    private const int MaxMembers = 200;

    /// <summary>Low enough for a reader to add up a whole guild's days in 32 bits.</summary>
    private const int MaxPointsPerDay = 500_000;
    private const int MaxDays = 32;

    private static readonly Shape Id = Where(value => Paths.IsId(value as string), "an id");
    private static readonly Shape Name = Text(MaxNameLength);
    private static readonly Shape Level = Between(0, MaxLevel);
    private static readonly Shape Count = Between(0, int.MaxValue);
    private static readonly Shape Country = Where(value => value is null or "" || Places.IsCountry(value as string), "a country");

    private static readonly Shape Avatar = Record(
        ("AvatarID", Integer), ("FrameID", Integer), ("ProviderAvatarUriMap", Map(key => key.Length <= 32, Text(256), 4)));

    private static readonly Shape Member = Record(
        ("MemberName", Name), ("ProfileAvatarData", Avatar), ("ProfileThemeID", Integer), ("Level", Level), ("HelpsCount", Count),
        ("IsLeader", Flag), ("LastTimeUpdateInfo", Time));

    private static readonly Shape Day = Record(("MembersPoints", Map(Paths.IsId, Between(0, MaxPointsPerDay), MaxMembers)));

    /// <summary>Loose, so that the game can add to a profile without the server's leave.</summary>
    public static Shape Profile { get; } = Loose(
        ("UserName", Name), ("PlayerID", Name.OrNull), ("LastTimeUpdate", Time), ("FacebookUserID", Name.OrNull),
        ("HelpsMake", Integer), ("HelpsReceive", Integer), ("CityCompleted", Integer), ("ScrewCollected", Integer),
        ("LevelAttemptData", Loose(("LevelAttemptMap", Map(Paths.IsId, Integer, MaxLevel).OrNull)).OrNull),
        ("Level", Level), ("ProfileAvatarData", Avatar), ("ProfileThemeID", Integer),
        ("CountryCode", Country), ("CountryName", Name.OrNull), ("GuildID", Name.OrNull), ("GuildName", Name.OrNull),
        ("GuildBadge", Integer),
        ("CloudChasersProgressData", Loose(("Floor", Integer), ("TimeID", Name.OrNull), ("LastProgressDateTime", Time)).OrNull));

    public static Shape Guild { get; } = Record(
        ("GuildName", Name), ("GuildBadge", Between(0, 14)), ("Description", Text(1000).OrNull), ("MaxCapacity", Count),
        ("Score", Count), ("RequiredLevel", Level), ("OpenType", Integer), ("CreatedTime", Time), ("LastTimeUpdate", Time),
        ("Members", Map(Paths.IsId, Member, MaxMembers)), ("MemberAmount", Count),
        ("ActivePointMap", Map(key => DayNumber(key) != null, Day, MaxDays).OrNull),
        ("DailyBattleContributeMap", Map(key => BattleDay(key) != null, Day, MaxDays).OrNull),
        ("CountryCode", Country), ("ActiveStatus", Between(0, 3)));

    /// <summary>Far more than the game asks for, and few enough for one write to look each guild up.</summary>
    public const int MaxBattleTeams = 64;

    public static Shape TeamBattle { get; } = Record(
        ("AllTeams", Map(Paths.IsId,
            Record(("GuildID", Id), ("GuildName", Name), ("GuildBadge", Integer), ("BattlePoint", Between(0, int.MaxValue))),
            MaxBattleTeams)),
        ("StartTime", Time), ("EndTime", Time), ("LastTimeUpdate", Time));

    public static Shape Message { get; } = Record(
        ("MessageType", Between(0, 4)), ("OwnerID", Id), ("OwnerName", Name), ("ProfileAvatarData", Avatar),
        ("CreatedTime", Time), ("Content", Text(2000).OrNull), ("MaxHelps", Count),
        ("CurrentHelps", Map(Paths.IsId, Integer, MaxMembers).OrNull), ("HideForAll", Flag));

    /// <summary>Low enough for a reader to add up a whole guild's counts in 32 bits.</summary>
    public const int MaxCollectibles = 1_000_000;

    public static Shape ClubWeek { get; } = Record(
        ("TimeID", Where(value => value is string text && IsWeekID(text), "a week id")),
        ("ParticipantMap", Map(Paths.IsId, Record(("CollectibleCount", Between(0, MaxCollectibles)),
            ("LastProgressDateTime", Time)), MaxMembers)));

    public static Shape JoinRequest { get; } = Record(
        ("UserID", Id), ("UserName", Name), ("ProfileAvatarData", Avatar), ("ProfileThemeID", Integer), ("Level", Level),
        ("SentTime", Time));

    public static Shape Kick { get; } = Record(
        ("KickedMemberID", Id), ("KickedMemberName", Name.OrNull), ("KickerID", Id), ("KickerName", Name.OrNull),
        ("KickedTime", Time));

    public static Shape Giver { get; } =
        Record(("UserID", Id), ("UserName", Name), ("ProfileAvatarData", Avatar), ("Level", Level));

    public static Shape FriendCard { get; } = Record(
        ("UserID", Id), ("UserName", Name), ("ProfileAvatarData", Avatar), ("Level", Level), ("GuildID", Name.OrNull),
        ("GuildName", Name.OrNull), ("GuildBadge", Integer));

    public static Shape FriendRequests { get; } =
        Record(("FriendRequestMap", Map(Paths.IsId, FriendCard, Limits.Friends).OrNull));

    public static Shape Friends { get; } = Record(("RelationMap", Map(Paths.IsId, Integer, Limits.Friends).OrNull));

    public static Shape FreeLives { get; } = Record(("FreeLivesMap", Loose().OrNull));

    public static Shape FirstPlayerList { get; } = Record(
        ("TopUsers", ListOfOne(Record(
            ("UserID", Id), ("UserName", Name), ("Level", Level), ("GuildName", Name.OrNull), ("GuildBadge", Integer),
            ("ProfileAvatarData", Avatar)))),
        ("UpdatedAt", Time));

    public static Shape FirstGuildList { get; } = Record(
        ("TopGuilds", ListOfOne(Record(("GuildID", Id), ("GuildName", Name), ("GuildBadge", Integer), ("Score", Count)))));

    /// <summary>The ISO week and the calendar year, as in "2_2025".</summary>
    public static bool IsWeekID(string text) => text.Split('_') is [var week, var year]
        && DayNumber(week) is >= 1 and <= 53 && DayNumber(year) is >= 2000 and <= 9999;

    /// <summary>A key of the activity map: whole days since the guild was made.</summary>
    public static int? DayNumber(string key) =>
        int.TryParse(key, CultureInfo.InvariantCulture, out var day) && key == day.ToString(CultureInfo.InvariantCulture)
            ? day
            : null;

    /// <summary>A key of the battle map: a UTC midnight in round-trip form.</summary>
    public static DateTime? BattleDay(string key) =>
        DateTime.TryParseExact(key, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var day)
        && day is { Kind: DateTimeKind.Utc, TimeOfDay.Ticks: 0 } ? day : null;
}
