namespace Boltwick.Playtest.Verbs;

internal sealed class MonkeyVerb : IVerb
{
    public string Usage => "monkey [--seed N] [--minutes M] [the options of play]";

    public bool Run(Arguments arguments)
    {
        var minutes = arguments.Option<float>("--minutes") ?? 5;
        var playOptions = arguments.ToString();
        var options = arguments.GameOptions();
        arguments.Done();

        using var world = World.For(options);
        using var game = new GameDriver(world.Place(options));
        var monkey = new Monkey(game, options.Seed);
        try
        {
            monkey.Play(minutes);
            Console.WriteLine($"{monkey.Moves.Count} moves in {minutes} minutes, {monkey.PanelsSeen.Count} panels seen, no fault");
            return true;
        }
        catch (PlaytestException fault)
        {
            Console.WriteLine($"# Feed this to: play {playOptions}");
            monkey.Moves.ForEach(Console.WriteLine);
            foreach (var line in fault.Message.Split('\n')) Console.WriteLine($"# {line}");
            Console.WriteLine($"# a fault after {monkey.Moves.Count} moves");
            return false;
        }
    }
}
