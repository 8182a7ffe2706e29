/*
 * Plays the running level to a win or a loss through the driver, and lists the screws still on it.
 * The list goes into the request's answer, where the other state command adds its own keys.
 */
using Boltwick.Game.Gameplay;
using Newtonsoft.Json.Linq;

namespace Boltwick.Playtest.Commands;

internal static class PuzzleCommands
{
    [Command("solve")]
    private static void Solve(GameDriver game, Request request) => game.Solve();

    [Command("lose")]
    private static void Lose(GameDriver game, Request request) => game.Lose();

    [Command("state")]
    private static void State(GameDriver game, Request request)
    {
        // Puzzle throws when no level runs; leaving early lets state work on other screens, just
        // without a "screws" key.
        if (!GameController.HasInstance) return;
        // Positions are converted to picture pixels, the same space that tap X Y takes.
        request.Answer["screws"] = JArray.FromObject(
            from screw in game.Puzzle.Level.Screws
            where !screw.IsCollected
            let at = game.Stage.Camera.ToPicture(screw.Data.Position)
            select new
            {
                id = screw.ScrewId,
                kind = KindOf(screw),
                color = screw.Data.Color.ToString(),
                drive = screw.Data.DriveType.ToString(),
                clickable = screw.IsClickable(),
                x = (int)MathF.Round(at.X),
                y = (int)MathF.Round(at.Y),
            });
    }

    /// <summary>As a level's file spells it.</summary>
    private static string KindOf(ScrewBase screw) =>
        screw is Screw ? "plain" : screw.GetType().Name.Replace("Screw", "").ToLowerInvariant();
}
