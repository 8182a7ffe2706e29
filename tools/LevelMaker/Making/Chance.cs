/*
 * Adds random draws to Random, which carries all the state, so equal seeds and calls repeat the
 * results.
 */
namespace Boltwick.LevelMaker.Making;

public static class Chance
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>
    /// Odds of 2.5 come true in 40% of draws, odds of 1 or less always.
    /// </summary>
    public static bool OneIn(this Random random, float odds) => random.NextSingle() * odds < 1;

    public static List<T> Shuffled<T>(this Random random, IEnumerable<T> items) => [.. items.OrderBy(_ => random.Next())];
}
