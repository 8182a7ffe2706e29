/*
 * Brings the player's own data and points into the guild document and asks the server to work out
 * the rest. Each change goes through ChangeMyGuild, whose null means that the player is not a
 * member and nothing was written, so the steps after it are skipped. UpdateOnLaunch runs the whole
 * chain in order: entry, score, then old messages.
 */
using Boltwick.Cloud.Wire;
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Backend;

// What a member brings to the guild: activity, level and battle points.
partial class FirestoreGuild
{
    public void UpdateOnLaunch() => Start(async () =>
    {
        if (!await UpdateMyInfoInGuild()) return;

        await UpdateGuildScore();
        await DeleteOldGuildMessages();
    });

    /// <summary>
    /// Refreshes the player's entry and hands over the levels started since last time. If it fails, they are kept.
    /// </summary>
    /// <returns>Whether the player is a member.</returns>
    public async Task<bool> UpdateMyInfoInGuild()
    {
        var owner = Gm.data.privateData;
        var points = owner.GuildContributePoint;
        var written = await ChangeMyGuild(guild =>
        {
            // The badge goes the other way, from guild to profile, since UpdateGuildInfo may have
            // changed it.
            Me.GuildBadge = guild.GuildBadge;
            GuildMemberData.UpdateLocalUserGuildMemberData(guild.Members[MyID]);
            guild.MemberAmount = guild.Members.Count;
            guild.ActiveStatus = GuildPoints.GetGuildActiveStatus(guild);
            if (points > 0) GuildPoints.ContributeActivePointForGuild(guild, MyID, points);
            // GetClubsForTeamBattle filters on this time and on MemberAmount, so both have to be
            // kept current.
            guild.LastTimeUpdate = TimerUtils.UtcNow;
        });
        if (written == null) return false;

        // Subtracts what was handed over instead of setting zero, so points earned during the
        // write survive: 12 sent and 3 earned meanwhile leave 15 - 12 = 3.
        owner.GuildContributePoint -= points;
        VXDebug.Log($"Update succeed my info in guild with ID: {Me.GuildID}");
        return true;
    }

    public async Task UpdateGuildScore()
    {
        if (!HasGuild) return;

        await Logged(Web.PostWithKeyAsync(Functions.GuildScore,
            ("guildID", Me.GuildID), ("userID", Me.UserID), ("level", Me.Level.ToKey())));
    }

    public void UpdateGuildBattlePoint(int point) => Start(async () =>
    {
        var written = await ChangeMyGuild(guild =>
        {
            GuildPoints.ContributeDailyBattlePoint(guild, MyID, point);
            guild.LastTimeUpdate = TimerUtils.UtcNow;
        });
        if (written == null) return;

        // Takes the guild as just written, so the battle data needs no second read.
        TeamBattleManager.Instance.CheckUpdateMyGuildPointsInBattleData(written);
        VXDebug.Log($"total battle point: {written.GetBattlePoint(TimerUtils.UtcToday, TimerUtils.UtcNow.AddDays(1))}");
        VXDebug.Log("Update succeed battle point for my guild");
    });
}
