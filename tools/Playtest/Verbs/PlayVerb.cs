using Boltwick.Playtest.Commands;
using Newtonsoft.Json;

namespace Boltwick.Playtest.Verbs;

/// <summary>Reads commands from standard input and answers each with one line of JSON.</summary>
internal sealed class PlayVerb : IVerb
{
    public string Usage =>
        "play [--data DIR] [--content DIR] [--save FILE] [--level N] [--server URL] [--offline] [--now ISO] [--zone ID] [--seed N]";

    public bool Run(Arguments arguments)
    {
        var options = arguments.GameOptions() with { FailOnError = false };
        arguments.Done();

        using var world = World.For(options);
        using var game = new GameDriver(world.Place(options));
        var allWell = true;
        while (!game.HasQuit && Console.ReadLine() is { } line)
        {
            if (line.Trim() is "" or ['#', ..]) continue;
            var answer = Script.Answer(game, line);
            allWell &= (bool?)answer["ok"] == true && answer["errors"] is { HasValues: false };
            Console.WriteLine(answer.ToString(Formatting.None));
        }
        return allWell;
    }
}
