/*
 * Draws names for generated players from the configured list, which is looked up in the game
 * config at each access rather than kept here.
 */
namespace Boltwick.Game.Core;

partial class Utils
{
    public static NamesList CurrentNamesList => ConfigManager.Instance.gameCfg.extraFeatureConfig.nameList;

    public static string GetRandomName() => CurrentNamesList.names[Rng.Range(0, CurrentNamesList.names.Count)];

    /// <summary>
    /// Ranks past the end wrap around: with 50 names, rank 52 gets the name at index 2. The rank
    /// must not be negative.
    /// </summary>
    public static string GetNameByRank(int rank) => CurrentNamesList.names[rank % CurrentNamesList.names.Count];

    /// <summary>So many different entries, in random order.</summary>
    public static List<string> GetRandomNames(int nbNames) => nbNames <= CurrentNamesList.names.Count
        ? [.. PickRandom(CurrentNamesList.names, nbNames)]
        : throw new ArgumentException("Asking for more random names than there actually are!");

    /// <summary>The names of generated players.</summary>
    public sealed class NamesList
    {
        [AtLeast(1)]
        public required List<string> names;
    }
}
