/*
 * Gives the bench a misspelt sitting and expects Run to throw with the permitted names, which the
 * usage text must hold as well.
 */
using Boltwick.Playtest.Verbs;

namespace Boltwick.Playtest.Tests.Hosts;

public sealed class BenchVerbTests
{
    [Fact]
    public void ASittingThatDoesNotExistIsRefusedBeforeAnyWindowOpens()
    {
        var bench = new BenchVerb();

        var refusal = Assert.Throws<PlaytestException>(() => bench.Run(new Arguments(["--sitting", "hmoe"])));

        Assert.Equal("--sitting must be one of start, level, playing, home, panels.", refusal.Message);
        Assert.All(BenchSitting.All, name => Assert.Contains(name, bench.Usage, StringComparison.Ordinal));
    }
}
