using System.Collections.Concurrent;

namespace Boltwick.LevelMaker;

/// <summary>The catalogue as a whole.</summary>
public static class Catalogue
{
    private const string Folder = "main";
    private const int MostThreads = 3;

    /// <summary>Every level and bonus level, with the name that reports call it by.</summary>
    public static IReadOnlyList<(string Name, LevelData Level)> Named(LevelConfig config) =>
    [
        .. Enumerable.Range(1, config.AvailableLevels).Select(number => ($"level {number}", config.GetLevelData(number))),
        .. config.BonusLevelDatas.Select(bonus => (bonus.File, bonus.LevelData)),
    ];

    /// <summary>Writes the catalogue's own file, and makes the wanted levels and the bonus levels that are offered there.</summary>
    public static void Make(Func<int, bool> isWanted)
    {
        var config = new LevelConfig
        {
            Folder = Folder,
            AvailableLevels = Curriculum.LevelCount,
            MinLoopLevel = Curriculum.FirstLoopLevel,
            MaxLoopLevel = Curriculum.LevelCount,
            NewMechanicLevels = [.. Curriculum.Lessons.Keys],
            BonusLevelDatas = [.. Curriculum.Bonuses.Select(bonus => new BonusLevelData(bonus.Level, $"bonus/{bonus.Figure}", new($"bonus/{bonus.Figure}")))],
        };

        Curriculum.Levels().Where(entry => isWanted(entry.Key))
            .InParallel(entry => Save(config.PathOf(entry.Key), LevelWriter.Write(new Maker(entry.Value).Make())));
        foreach (var (index, bonus) in config.BonusLevelDatas.Index().Where(bonus => isWanted(bonus.Item.AppearAtLevel)))
        {
            var level = new Maker(Curriculum.Bonus(index)).Make();
            Save(LevelFile.PathOf(bonus.File), LevelWriter.Write(level));
            Save(Preview.PathOf(bonus.Preview.Path), Preview.Svg(level));
        }
        Save(LevelFile.PathOf("catalogue"), LevelWriter.Write(config));
    }

    /// <summary>Hands out one item at a time, since a late level is a hundred times the work of an early one.</summary>
    public static TResult[] InParallel<T, TResult>(this IEnumerable<T> source, Func<T, TResult> work) =>
    [
        .. Partitioner.Create(source, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithDegreeOfParallelism(MostThreads).Select(work),
    ];

    private static string Save(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
        File.WriteAllText(path, text);
        return path;
    }
}
