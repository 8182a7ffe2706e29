/*
 * Stages the profile, guild badge, leaderboard and country flag screens as named exhibits, each
 * pairing a name with an action that drives the game there. Exhibits takes the table in All and
 * puts the same home options on its entries. Leaderboard entries that need data go through
 * Ranking, which seeds guilds, joins one and hands over to Open; the connect, alone, empty and
 * offline entries call Open directly and so meet an unseeded board. Both paths end in Tap, which
 * presses buttons strictly in the order listed.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Social;

namespace Boltwick.Playtest.Gallery;

internal sealed class ProfilePage : IGalleryPage
{
    private static readonly GameOptions Home = new() { Level = Exhibit.VeteranLevel, AtHome = true };

    /// <summary>
    /// The `with` copy replaces Options on the whole table, so options written on an entry in All
    /// would be lost here.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits => All.Select(exhibit => exhibit with { Options = Home });

    private static Exhibit[] All =>
    [
        new("PopupUserProfile", game => game.Tap("ViewMyProfile")),
        new("PopupUserProfile-other", game => PopupUserProfile.Show(game.Server.SeedGuild().Mates[1].UserID)),
        new("PopupUserProfile-missing", _ => PopupUserProfile.Show("nobody")),
        new("PopupEditProfile", game => Tap(game, "ViewMyProfile", "editAvatarButton", "Avatar4")),
        new("PopupEditProfile-frames", game => Tap(game, "ViewMyProfile", "editAvatarButton", "Frames")),
        new("PopupEditProfile-unsaved", game =>
            Tap(game, "ViewMyProfile", "editAvatarButton", "Avatar4", "PopupEditProfile/Close")),
        new("PopupEditProfile-name", game => Tap(game, "ViewMyProfile", "EditName")),
        new("PopupEditProfile-confirm", game =>
        {
            Tap(game, "ViewMyProfile", "EditName");
            game.Type("Rivet Rosie");
            game.Tap("ContinueAfterEdit");
        }),
        new("PopupChooseGuildBadge", _ => PopupChooseGuildBadge.Show(null)),
        new("LeaderboardTab", game => Ranking(game, "Players", "Cell 3/LeaderboardItemCellView")),
        new("LeaderboardTab-country", game =>
        {
            Ranking(game, "Players", "Country");
            game.Wait(1);
            game.Wheel(new Vector2(540, 1000), -6);
        }),
        new("LeaderboardTab-guilds", game => Ranking(game, "Guilds")),
        new("LeaderboardTab-friends", game =>
        {
            // Friends are seeded before Ranking opens the tab, so they exist by the time the
            // Friends button is tapped.
            game.SeedFriends(6);
            Ranking(game, "Friends");
        }),
        new("LeaderboardTab-connect", game => Open(game, "Friends")),
        new("LeaderboardTab-connected", game =>
        {
            // The button is found by the method's name through nameof, so renaming that method
            // also changes the name tapped here.
            Open(game, "Friends", nameof(FriendRankFBConnect.ConnectWithFacebook));
            game.LogIn("Maya", "seven screws");
        }),
        new("LeaderboardTab-alone", game => Open(game)),
        new("LeaderboardTab-empty", game => Open(game, "Guilds")),
        new("LeaderboardTab-offline", game =>
        {
            // The connection is cut before the tab opens, so the tab has to load without it.
            game.Online = false;
            Open(game);
        }),
        new("CountryFlags", _ => GUIManager.Instance.root.Add(Flags()).Sorting = GuiOrder.Tooltips),
    ];

    private static void Ranking(GameDriver game, params string[] buttons)
    {
        game.Server.SeedGuilds(12);
        game.JoinSeededGuild(mates: 20);
        Open(game, buttons);
    }

    /// <summary>
    /// With no buttons given, the loop in Tap runs zero times and the tab stays as it opened.
    /// </summary>
    private static void Open(GameDriver game, params string[] buttons)
    {
        game.GoToTab(Boltwick.Game.Home.MainScreenTab.MainScreenTabType.Leaderboard);
        Tap(game, buttons);
    }

    private static void Tap(GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons) game.Tap(button);
    }

    private static Node Flags()
    {
        var flags = ConfigManager.Instance.gameCfg.countryFlagConfig;
        // One picture per configured flag, then a badge for the code KE as the last tile.
        IPainting[] pictures = [.. flags.countryFlagsMap.Values, new CountryCodeBadge("KE")];
        return Kit.Wash(Tone.Cyan).Holding(Kit.Tiles(5, pictures.Select(picture => new Painted(picture).Sized(180, 120))));
    }
}
