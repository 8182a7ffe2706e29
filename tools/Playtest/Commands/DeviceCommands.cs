/*
 * Lets a playtest change a game's surroundings: its network, how ads and the store behave, and its
 * moves to the background, the foreground or the exit. The methods keep no state and hand the
 * request on to the GameDriver or the services in Outside.
 */
namespace Boltwick.Playtest.Commands;

internal static class DeviceCommands
{
    /// <summary>
    /// A word other than on or off throws before Online is assigned.
    /// </summary>
    [Command("network on|off")]
    private static void Network(GameDriver game, Request request) =>
        game.Online = request.Text switch { "on" => true, "off" => false, _ => throw request.Misused() };

    [Command("ads ok|abort|none")]
    private static void Ads(GameDriver game, Request request) => ((StandInAds)Outside.Ads).Mode = request.Choice<StandInAdMode>();

    [Command("store ok|fail|pending")]
    private static void Store(GameDriver game, Request request) =>
        ((StandInStore)Outside.Store).Mode = request.Choice<StandInStoreMode>();

    [Command("background")]
    private static void Background(GameDriver game, Request request) => game.Background();

    [Command("foreground")]
    private static void Foreground(GameDriver game, Request request) => game.Foreground();

    [Command("quit")]
    private static void Quit(GameDriver game, Request request) => game.Quit();
}
