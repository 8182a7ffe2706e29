using Boltwick.Playtest.Load;

namespace Boltwick.Playtest.Verbs;

internal sealed class LoadVerb : IVerb
{
    public string Usage => "load [--postgres CONNECTION] [--profiles 100000] [--guilds 2000] [--players 2000] [--seconds 20]";

    public bool Run(Arguments arguments)
    {
        var plan = new LoadPlan(
            arguments.Option("--postgres"),
            Profiles: Count("--profiles", 100_000, most: 1_000_000),
            Guilds: Count("--guilds", 2000, most: 20_000),
            Players: Count("--players", 2000, most: 5000),
            Duration: TimeSpan.FromSeconds(Count("--seconds", 20, most: 600)));
        arguments.Done();
        return LoadRun.RunAsync(plan).GetAwaiter().GetResult();

        int Count(string option, int usual, int most) =>
            (arguments.Option<int>(option) ?? usual) is > 0 and var count && count <= most
            ? count
            : throw new PlaytestException($"{option} takes 1 to {most}.");
    }
}
