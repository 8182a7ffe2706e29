/*
 * Passes settle to the driver, which throws if the screen stays unsettled.
 */
namespace Boltwick.Playtest.Commands;

internal static class SettleCommands
{
    [Command("settle")]
    private static void Settle(GameDriver game, Request request) => game.Settle();
}
