/*
 * Sets the mode of the game's ads from one exact word; another word throws before the mode
 * changes.
 */
namespace Boltwick.Playtest.Commands;

internal static class AdCommands
{
    [Command("ads ok|abort|none")]
    private static void Ads(GameDriver game, Request request) => ((StandInAds)Outside.Ads).Mode = request.Text switch
    {
        "ok" => StandInAdMode.Ok,
        "abort" => StandInAdMode.Abort,
        "none" => StandInAdMode.None,
        _ => throw request.Misused(),
    };
}
