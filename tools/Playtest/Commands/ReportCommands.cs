/*
 * Adds what the game shows and has saved to the request's answer, and passes on screenshots. The
 * state command here shares one answer object with its namesake in PuzzleCommands, so their keys
 * must differ.
 */
using Newtonsoft.Json.Linq;

namespace Boltwick.Playtest.Commands;

internal static class ReportCommands
{
    [Command("state")]
    private static void State(GameDriver game, Request request)
    {
        request.Answer["buttons"] =
            JArray.FromObject(game.Buttons.Select(button => new { name = button.Name, x = (int)button.At.X, y = (int)button.At.Y }));
        request.Answer["texts"] = new JArray(game.Texts);
        // With no music the key remains, holding null.
        request.Answer["music"] = game.Music is { } music ? music : JValue.CreateNull();
    }

    // Raw, so that dates and "1.0" stay exactly as they were written.
    [Command("save")]
    private static void Save(GameDriver game, Request request) => request.Answer["save"] = new JRaw(game.SavedJson ?? "null");

    [Command("shot FILE")]
    private static void Shot(GameDriver game, Request request) => game.Shot(request.Text, scale: 1);
}
