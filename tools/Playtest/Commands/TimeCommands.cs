/*
 * Lets time pass for a script: by seconds, until a panel shows, or by moving the clock.
 */
using Boltwick.Playtest.Verbs;

namespace Boltwick.Playtest.Commands;

internal static class TimeCommands
{
    [Command("wait SECONDS")]
    private static void Wait(GameDriver game, Request request) => game.Wait(request.Number(0));

    [Command("until PANEL")]
    private static void Until(GameDriver game, Request request) => game.Until(request.Text);

    [Command("clock +90m (s m h d)")]
    private static void Clock(GameDriver game, Request request)
    {
        // The last character is the unit and the rest the amount: "+90m" is one minute times 90.
        // Text throws when empty, so there is a last character.
        var unit = request.Text[^1] switch
        {
            's' => TimeSpan.FromSeconds(1),
            'm' => TimeSpan.FromMinutes(1),
            'h' => TimeSpan.FromHours(1),
            'd' => TimeSpan.FromDays(1),
            _ => throw request.Misused(),
        };
        game.MoveClock(unit * Arguments.Parse<double>(request.Text[..^1]));
    }
}
