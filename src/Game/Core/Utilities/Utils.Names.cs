namespace Boltwick.Game.Core;

partial class Utils
{
    public static NamesList CurrentNamesList => ConfigManager.Instance.gameCfg.extraFeatureConfig.nameList;

    public static string GetRandomName() => CurrentNamesList.names[Rng.Range(0, CurrentNamesList.names.Count)];

    public static string GetNameByRank(int rank) => CurrentNamesList.names[rank % CurrentNamesList.names.Count];

    /// <summary>The names of generated players.</summary>
    public sealed class NamesList
    {
        [AtLeast(1)]
        public required List<string> names;
    }
}
