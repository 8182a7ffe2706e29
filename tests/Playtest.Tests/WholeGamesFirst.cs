using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Boltwick.Playtest.Tests.WholeGamesFirst", "Boltwick.Playtest.Tests")]

namespace Boltwick.Playtest.Tests;

/// <summary>
/// Starts the scenarios that play the whole game before the rest. Each of them takes longer than many short ones together,
/// and one started last would hold up the end of the run.
/// </summary>
public sealed class WholeGamesFirst : ITestCollectionOrderer
{
    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(collection => !collection.DisplayName.Contains($".{nameof(Whole)}.", StringComparison.Ordinal));
}
