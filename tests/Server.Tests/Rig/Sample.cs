/*
 * Builds the documents that the tests write and compare: profiles, guilds, messages, requests and
 * kicks. Of starts an empty record and With fills it by name, so larger samples are smaller ones
 * with fields added or replaced. Times hang on Site.Start, the moment at which a site's clock
 * begins, which keeps them predictable.
 */
using System.Text.Json;

namespace Boltwick.Server.Tests.Rig;

/// <summary>Documents as the game writes them.</summary>
public static class Sample
{
    public const int Chat = 0;
    public const int LifeRequest = 1;

    /// <summary>
    /// Built anew on each access, so two documents never start out with the same avatar record.
    /// </summary>
    private static Fields Avatar => Of(("AvatarID", 1), ("FrameID", 2), ("ProviderAvatarUriMap", new Fields()));

    public static Fields Of(params (string Name, object? Value)[] values) => new Fields().With(values);

    /// <summary>
    /// Changes the given record and returns that same one, which allows chaining; a name given
    /// again replaces the earlier value.
    /// </summary>
    public static Fields With(this Fields fields, params (string Name, object? Value)[] values)
    {
        foreach (var (name, value) in values) fields[name] = Records.ToValue(value);
        return fields;
    }

    public static string Json(this Fields fields) => JsonSerializer.Serialize(fields, Protocol.Json);

    public static Fields Giver(string id, int level = 10) =>
        Of(("UserID", id), ("UserName", "Ann"), ("ProfileAvatarData", Avatar), ("Level", level));

    public static Fields FriendCard(string id) => Giver(id).With(("GuildID", null), ("GuildName", null), ("GuildBadge", 0));

    /// <summary>
    /// Level is set again because FriendCard takes no level and leaves Giver's default of 10.
    /// </summary>
    public static Fields Profile(string id, int level = 10) => FriendCard(id).With(("Level", level), ("CountryCode", "DE"));

    public static Fields JoinRequest(string id) => Giver(id).With(("ProfileThemeID", 0), ("SentTime", Site.Start));

    public static Fields Member(int level = 10, bool isLeader = false) => Of(
        ("MemberName", "Ann"), ("ProfileAvatarData", Avatar), ("ProfileThemeID", 0), ("Level", level), ("HelpsCount", 0),
        ("IsLeader", isLeader), ("LastTimeUpdateInfo", Site.Start));

    public static Fields Guild(string leader, string name = "Wing Nuts") => Of(
        ("GuildName", name), ("GuildBadge", 3), ("Description", ""), ("MaxCapacity", 50), ("Score", 10), ("RequiredLevel", 0),
        ("OpenType", 0), ("CreatedTime", Site.Start), ("LastTimeUpdate", Site.Start),
        ("Members", Of((leader, Member(isLeader: true)))), ("MemberAmount", 1), ("ActivePointMap", Of()),
        ("DailyBattleContributeMap", Of()), ("CountryCode", "DE"), ("ActiveStatus", 0));

    public static Fields Day(string member, int points) => Of(("MembersPoints", Of((member, points))));

    /// <summary>
    /// A negative daysAgo dates the message ahead: -400 gives 400 days after Start. Only a
    /// LifeRequest gets an empty CurrentHelps map and room for 3 helps; other kinds carry null and
    /// 0.
    /// </summary>
    public static Fields Message(string author, int kind = Chat, double daysAgo = 0) => Of(
        ("MessageType", kind), ("OwnerID", author), ("OwnerName", "Ann"), ("ProfileAvatarData", Avatar),
        ("CreatedTime", Site.Start.AddDays(-daysAgo)), ("Content", kind == Chat ? "Hello" : null),
        ("MaxHelps", kind == LifeRequest ? 3 : 0), ("CurrentHelps", kind == LifeRequest ? Of() : null), ("HideForAll", false));

    public static Fields Kick(string kicker, string kicked) => Of(
        ("KickedMemberID", kicked), ("KickedMemberName", null), ("KickerID", kicker), ("KickerName", null),
        ("KickedTime", Site.Start.AddYears(-1)));
}
