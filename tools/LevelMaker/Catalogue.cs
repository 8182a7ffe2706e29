using System.Collections.Concurrent;

namespace Boltwick.LevelMaker;

/// <summary>The catalogue as a whole.</summary>
public static class Catalogue
{
    private const string Folder = "main";
    private const int MostThreads = 4;

    /// <summary>Every level and bonus level, with the name that reports call it by.</summary>
    public static IReadOnlyList<(string Name, LevelData Level)> Named(LevelConfig config) =>
    [
        .. Enumerable.Range(1, config.AvailableLevels).Select(number => ($"level {number}", config.GetLevelData(number))),
        .. config.BonusLevelDatas.Select(bonus => (bonus.File, bonus.LevelData)),
    ];

    /// <summary>Writes the catalogue's own file, the wanted levels and the bonus levels that are offered there.</summary>
    /// <returns>A fault for each that could not be made.</returns>
    public static IReadOnlyList<string> Make(Func<int, bool> isWanted)
    {
        var config = new LevelConfig
        {
            Folder = Folder,
            AvailableLevels = Curriculum.LevelCount,
            MinLoopLevel = Curriculum.FirstLoopLevel,
            MaxLoopLevel = Curriculum.LevelCount,
            NewMechanicLevels = [.. Curriculum.Lessons.Keys],
            BonusLevelDatas = [.. Curriculum.Bonuses.Select(bonus => BonusAt(bonus.Level, $"bonus/{bonus.Figure}"))],
        };
        Save(LevelFile.PathOf("catalogue"), LevelWriter.Write(config));

        var levels = Curriculum.Levels().Where(entry => isWanted(entry.Key))
            .Select(entry => new Order(entry.Value, config.PathOf(entry.Key)));
        var bonuses = config.BonusLevelDatas.Index().Where(bonus => isWanted(bonus.Item.AppearAtLevel))
            .Select(bonus =>
                new Order(Curriculum.Bonus(bonus.Index), LevelFile.PathOf(bonus.Item.File), bonus.Item.Preview.Path));
        return [.. bonuses.Concat(levels).InParallel(Fill).OfType<string>()];
    }

    /// <summary>Hands out one item at a time, since a late level is a hundred times the work of an early one.</summary>
    public static TResult[] InParallel<T, TResult>(this IEnumerable<T> source, Func<T, TResult> work) =>
    [
        .. Partitioner.Create(source, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().WithDegreeOfParallelism(MostThreads).Select(work),
    ];

    private static BonusLevelData BonusAt(int level, string name) => new(level, name, new(name));

    private static string? Fill(Order order)
    {
        var maker = new Maker(order.Brief);
        if (maker.Make() is not { } level)
        {
            return $"{Path.GetFileName(order.File)}: nothing came of the {order.Brief.Figure.Name}: {maker.LastFault}";
        }
        Save(order.File, LevelWriter.Write(level));
        if (order.Preview != null) Save(Preview.PathOf(order.Preview), Preview.Svg(level));
        return null;
    }

    private static void Save(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
        File.WriteAllText(path, text);
    }

    private sealed record Order(Brief Brief, string File, string? Preview = null);
}
