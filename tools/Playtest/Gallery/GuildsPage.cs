/*
 * Supplies the pictures of the guild tab and the popups around a guild. Seeding in the options
 * fills the server with guilds before the game starts, while the helpers join a guild and add
 * messages or requests during play. Guild data has to be on the server before the tab or popup
 * that shows it is opened. Most helpers end in a tap that brings up the panel to be pictured.
 */
using Boltwick.Game.Home;
using Boltwick.Game.Social;

namespace Boltwick.Playtest.Gallery;

internal sealed class GuildsPage : IGalleryPage
{
    private static readonly GameOptions Home = new() { Level = Exhibit.VeteranLevel, AtHome = true };
    /// <summary>
    /// Home with twelve guilds on the server, for exhibits that list or view guilds the player
    /// hasn't joined.
    /// </summary>
    private static readonly GameOptions Browsing = Home with { Seeding = server => server.SeedGuilds(12) };

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("GuildTab-locked", OpenTab) { Options = Home with { Level = 12 } },
        new("GuildTab-join", OpenTab) { Options = Browsing },
        new("GuildTab-search", game => OpenTab(game, "SearchTab")) { Options = Home },
        new("GuildTab-create", game => OpenTab(game, "CreateTab")) { Options = Home },
        new("GuildTab-feed", ShowFeed) { Options = Home },
        new("GuildTab-quiet", ShowQuietFeedOffline) { Options = Home },
        new("PopupGuildInfo", game => OpenTab(game, "ViewGuild")) { Options = Browsing },
        new("PopupGuildInfo-leader", game => AsLeader(game, "ClickItem")) { Options = Home },
        new("PopupGuildInfo-missing", _ => PopupGuildInfo.Show("gone")) { Options = Home },
        new("PopupEditGuild", game => AsLeader(game, "EditGuild")) { Options = Home },
        new("PopupConfirmKickGuildMember", game => AsLeader(game, "KickMember")) { Options = Home },
        new("PopupWarningLeaveGuild", game => AsLeader(game, "LeaveGuild")) { Options = Home },
        new("PopupConfirmChangeGuild", AskToChange) { Options = Home },
    ];

    private static void OpenTab(GameDriver game) => game.GoToTab(MainScreenTab.MainScreenTabType.Guild);

    /// <summary>
    /// Opens the tab and then taps one button in it, which decides what the exhibit shows.
    /// </summary>
    private static void OpenTab(GameDriver game, string button)
    {
        OpenTab(game);
        game.Tap(button);
    }

    private static void ShowFeed(GameDriver game)
    {
        var guild = game.JoinSeededGuild();
        // Seeded from oldest to newest: 26 hours, 3 hours and 40 minutes ago. The last one is
        // given no text.
        game.Server.SeedMessage(guild, 0, "Morning! The battle starts on Friday, so save up your lives.", TimeSpan.FromHours(26));
        game.Server.SeedMessage(guild, 1, "Ready!", TimeSpan.FromHours(3));
        game.Server.SeedMessage(guild, 2, ago: TimeSpan.FromMinutes(40));
        // The feed was read on joining, before there was a past to read.
        game.MoveClock(TimeSpan.FromDays(1));
        OpenTab(game);
        // The pauses let the feed load and each message arrive before the next is sent, which
        // keeps the joined notice, the chat and the life request in order.
        game.Wait(1.5f);
        Guilds.Service.SendJoinedMessage();
        game.Wait(1);
        Guilds.Service.SendGuildChat("Glad to be here. Has anyone got a life to spare? Level 60 is a tough nut to crack!");
        game.Wait(1);
        game.Tap("SendRequest");
    }

    /// <summary>
    /// The connection drops only after the guild is joined and its tab opened, as both are done
    /// online.
    /// </summary>
    private static void ShowQuietFeedOffline(GameDriver game)
    {
        game.JoinSeededGuild();
        OpenTab(game);
        game.Online = false;
    }

    /// <summary>
    /// The join requests are seeded before the popup opens on the player's own guild. The button
    /// then picks the exhibit: a member, editing, kicking or leaving.
    /// </summary>
    private static void AsLeader(GameDriver game, string button)
    {
        var guild = game.JoinSeededGuild(asLeader: true);
        game.Server.SeedJoinRequests(guild, 3);
        PopupGuildInfo.Show(guild.Id);
        game.Tap(button);
    }

    private static void AskToChange(GameDriver game)
    {
        game.JoinSeededGuild();
        // A second guild, open to all. Since the player already belongs to one, trying to join it
        // brings up the question about changing guilds.
        PopupGuildInfo.Show(game.Server.SeedGuild(5, guild => guild.OpenType = Guilds.OpenToAll).Id);
        game.Tap("VerifyJoinGuild");
    }
}
