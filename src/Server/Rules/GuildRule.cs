/*
 * Judges writes to a guild's document field by field. The first write founds the guild and must
 * have a fixed starting state. After that only changed fields are examined: Members entry by entry
 * in CheckMembersAsync, the others in MayChange, which hands the two day maps to MayChangeDays.
 * One refused change fails the whole write.
 */
namespace Boltwick.Server.Rules;

/// <summary>Every member writes the whole guild document, so a write is judged by what it changes.</summary>
internal sealed class GuildRule : Rule
{
    private const string Activity = "ActivePointMap";
    private const string Battle = "DailyBattleContributeMap";
    private const int ActivityDaysKept = 10;
    private const int BattleDaysKept = 15;

    /// <summary>How far a member's idea of the day may be from the server's.</summary>
    private const int SlackDays = 1;

    public override Task<bool> MayReadAsync(Access access) => Yes;

    public override Task<bool> MayQueryAsync(Access access) => Yes;

    public override async Task CheckWriteAsync(Access access, Fields? before, Fields? after)
    {
        var guild = Shapes.Guild.Check(after);
        if (before == null)
        {
            await CheckFoundingAsync(access, guild);
            return;
        }

        foreach (var field in before.ChangedKeys(guild))
        {
            if (field == "Members") await CheckMembersAsync(access, before, guild.Map(field));
            else Refuse.Unless(MayChange(access, field, before, guild), $"You may not change {field} so.");
        }
    }

    private static async Task CheckFoundingAsync(Access access, Fields guild)
    {
        var members = guild.Map("Members");
        Refuse.Unless(members.Count == 1 && guild.IsLedBy(access.Caller), "A new guild holds only its founder, as leader.");
        Refuse.Unless(
            guild.Integer("MemberAmount") == 1 && guild.Integer("MaxCapacity") == Shapes.GuildCapacity
            && guild.Integer("Score") == members.Map(access.Caller).Integer("Level")
            && guild.Map(Activity).Count == 0 && guild.Map(Battle).Count == 0,
            "A new guild has the usual capacity, its founder's level as score, and no points.");
        // An id under which a guild was closed cannot be founded again.
        Refuse.Unless(await access.Work.FieldsAsync(Places.ClosedGuild(access.Root)) == null, "This guild has closed.");
    }

    /// <summary>
    /// Membership is taken from the stored guild, so a player who joins with this write can change
    /// nothing but Members. Fields not listed, such as Score and CreatedTime, are refused, so in a
    /// write that passes the new CreatedTime used for the ages is the stored one. A guild created
    /// 12.5 days ago gives the activity key for day 12 an age of 0.5.
    /// </summary>
    private static bool MayChange(Access access, string field, Fields before, Fields after) =>
        before.HasMember(access.Caller) && field switch
        {
            "ActiveStatus" or "LastTimeUpdate" => true,
            "MemberAmount" => after.Integer(field) == after.Map("Members").Count,
            "Description" or "RequiredLevel" or "OpenType" or "GuildBadge" => before.IsLedBy(access.Caller),
            Activity => MayChangeDays(access, before.Map(field), after.Map(field), ActivityDaysKept,
                key => (access.Now - (after.Get("CreatedTime") as DateTime?))?.TotalDays - Shapes.DayNumber(key)),
            Battle => MayChangeDays(access, before.Map(field), after.Map(field), BattleDaysKept,
                key => (access.Now - Shapes.BattleDay(key))?.TotalDays),
            _ => false,
        };

    /// <param name="ageOf">Days since the day under a key began.</param>
    private static bool MayChangeDays(Access access, Fields before, Fields after, int daysKept, Func<string, double?> ageOf) =>
        before.ChangedKeys(after).TrueForAll(day =>
        {
            // With the slack, an activity day may go from age 9 and a battle day from age 14. A
            // key without an age has to stay, since the comparison with null is false.
            if (!after.ContainsKey(day)) return ageOf(day) >= daysKept - SlackDays;
            // A new day must have begun less than two days ago or begin in less than two days; an
            // age of null is refused.
            if (!before.ContainsKey(day) && ageOf(day) is not (> -1 - SlackDays and < 1 + SlackDays)) return false;
            var changed = before.Map(day).Map("MembersPoints").ChangedKeys(after.Map(day).Map("MembersPoints"));
            return changed.TrueForAll(member => member == access.Caller);
        });

    private static async Task CheckMembersAsync(Access access, Fields guild, Fields members)
    {
        var old = guild.Map("Members");
        var isLeader = guild.IsLedBy(access.Caller);
        foreach (var user in old.ChangedKeys(members))
        {
            var isSelf = user == access.Caller;
            if (!members.ContainsKey(user))
            {
                Refuse.Unless(isLeader && !isSelf, "Only the leader removes members, and only others.");
                continue;
            }

            // Compares with the stored guild, where a newcomer is no leader, so a new entry must
            // come without the flag.
            Refuse.Unless(members.Map(user).Flag("IsLeader") == guild.IsLedBy(user), "No player chooses the leader.");
            if (old.ContainsKey(user))
            {
                Refuse.Unless(isSelf, "A member changes only their own entry.");
                continue;
            }

            // Only OpenType 0 lets players add themselves. Anyone else can be added by the leader
            // alone, if UseUpAsync agrees.
            if (isSelf) Refuse.Unless(guild.Integer("OpenType") == 0, "This guild is joined by request.");
            else Refuse.Unless(isLeader && await JoinRequestRule.UseUpAsync(access, user), "A leader admits only who asked.");

            // A command left over from an earlier kick would throw the player out again.
            access.Work.Delete(Places.InGuild(access.Root, Places.Kicks, user));
        }
    }
}
