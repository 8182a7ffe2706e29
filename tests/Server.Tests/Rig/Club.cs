/*
 * Sets up the guild that many tests start from. FoundAsync joins three players, lets the leader
 * create the guild and the member add themself, and then names the guild in both profiles. The ID
 * is fixed, so a site holds one such guild.
 */
namespace Boltwick.Server.Tests.Rig;

/// <summary>An open guild of two, founded and joined the honest way, and a player outside it.</summary>
public sealed record Club(Player Leader, Player Member, Player Stranger)
{
    public const string Id = "g";
    public const string Guild = $"Guilds/{Id}";
    public const string Messages = $"{Guild}/GuildMessages";
    public const string Requests = $"{Guild}/RequestsToJoin";
    public const string Kicks = $"{Guild}/KickMemberCommands";

    public static async Task<Club> FoundAsync(Site site)
    {
        var club = new Club(await site.JoinAsync(), await site.JoinAsync(), await site.JoinAsync());
        await club.Leader[Guild].SetAsync(Sample.Guild(club.Leader.Id));
        await AdmitAsync(club.Member, club.Member);
        foreach (var player in new[] { club.Leader, club.Member })
            await player[player.Profile].SetAsync(Sample.Profile(player.Id).With(("GuildID", Id)));
        return club;
    }

    /// <summary>
    /// Someone already in the guild keeps their entry, as TryAdd does not overwrite. The newcomer's
    /// profile is left alone.
    /// </summary>
    public static Task AdmitAsync(Player writer, Player newcomer, int level = 10) =>
        writer.EditAsync(Guild, guild => guild.Map("Members").TryAdd(newcomer.Id, Sample.Member(level)));

    /// <summary>
    /// Returns the status because it tells the kinds of leaving apart. It posts without the
    /// functions key.
    /// </summary>
    public static async Task<int> LeaveAsync(Player player) =>
        (await player.Cloud.Web.PostAsync(Functions.LeaveGuild, ("guildID", Id), ("userID", player.Id))).Status;

    public async Task KickAsync(Player player)
    {
        // Membership ends before the command is written. Removing somebody who is no member
        // changes nothing, but the command still follows.
        await Leader.EditAsync(Guild, guild => guild.Map("Members").Remove(player.Id));
        await Leader[$"{Kicks}/{player.Id}"].SetAsync(Sample.Kick(Leader.Id, player.Id));
    }
}
