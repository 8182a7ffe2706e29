/*
 * Charts how hard the levels turned out to be. The constructor plays all the games and keeps one
 * point per level; Summary and Svg only read those points, so they can be called in either order
 * and agree with each other. Both group the levels in stretches of twenty and take the average win
 * rates from Mean, while X and Y turn level numbers and rates into places on the drawing.
 */
using System.Text;

namespace Boltwick.LevelMaker.Output;

/// <summary>How often the greedy player wins each level, measured afresh from the stored files.</summary>
public sealed class DifficultyChart
{
    private const int Games = 400;
    private const int LevelsPerStretch = 20;
    private const int Left = 60, Top = 60, Width = 900, Height = 320;
    private const string NormalInk = "#2f6df0", HardInk = "#ef3f46", LessonInk = "#45c232";

    private readonly Point[] points;

    /// <summary>
    /// Each level gets its own Random, since one shared between threads could be corrupted and
    /// would make the results depend on timing. The points must stay in level order, as the
    /// stretches are cut from it.
    /// </summary>
    public DifficultyChart(LevelConfig config) => points = Enumerable.Range(1, config.AvailableLevels).InParallel(number =>
    {
        var level = config.GetLevelData(number);

        // Not the seed that the level was made with, or its luck in being chosen would be measured too.
        return new Point(
            number, level, GreedyPlayer.WinRate(level, new BoardAtlas(level), Games, new Random(int.MaxValue - number)));
    });

    public IEnumerable<string> Summary() => points.Chunk(LevelsPerStretch).Select(stretch =>
        $"levels {stretch[0].Number,3} to {stretch[^1].Number,3}: "
        + $"normal {Mean(stretch, Difficulty.Normal),4:0%}, hard {Mean(stretch, Difficulty.Hard),4:0%}, "
        + $"up to {stretch.Max(point => point.Level.AllScrews().Count)} screws "
        + $"and {stretch.Max(point => point.Level.BoardDatas.Max(board => board.Layer))} layers");

    public string Svg()
    {
        var svg = new StringBuilder();
        void Add(string element) => svg.Append(element).Append('\n');

        Add("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1000 430"
              font-family="sans-serif" font-size="13" fill="#27305e">
            """);
        Add("""<rect width="1000" height="430" fill="#fff"/>""");
        Add($"""<text x="{Left}" y="30" font-size="17" font-weight="bold">Wins of the greedy player in {Games} games</text>""");
        (string, string)[] legend = [("normal", NormalInk), ("hard", HardInk), ("new mechanic", LessonInk)];
        foreach (var (index, (name, ink)) in legend.Index())
        {
            Add($"""<circle cx="{690 + index * 85}" cy="25" r="5" fill="{ink}"/>""");
            Add($"""<text x="{700 + index * 85}" y="30">{name}</text>""");
        }
        // A quarter is exact in binary, so the loop reaches 1 and draws the top line too.
        for (var rate = 0f; rate <= 1; rate += 0.25f)
        {
            Add($"""<path d="M{Left} {Y(rate)}h{Width}" stroke="#dde3f0"/>""");
            Add($"""<text x="{Left - 8}" y="{Y(rate) + 4}" text-anchor="end">{rate:0%}</text>""");
        }
        for (var number = LevelsPerStretch; number <= points.Length; number += LevelsPerStretch)
        {
            Add($"""<text x="{X(number)}" y="{Top + Height + 22}" text-anchor="middle">{number}</text>""");
        }
        Add($"""<text x="{Left}" y="{Top + Height + 22}">level</text>""");
        foreach (var (difficulty, ink) in new[] { (Difficulty.Normal, NormalInk), (Difficulty.Hard, HardInk) })
        {
            // Each mean sits at the middle of its stretch: that of levels 1 to 20 at 10.5.
            var means = points.Chunk(LevelsPerStretch)
                .Select(stretch => $"{X(stretch.Average(point => point.Number))},{Y(Mean(stretch, difficulty))}");
            Add($"""<polyline points="{string.Join(' ', means)}" fill="none" stroke="{ink}" stroke-width="3" opacity="0.35"/>""");
        }
        foreach (var point in points)
        {
            // Hard is tested first, so a hard level that brings a new mechanic is still drawn as
            // hard.
            var ink = point.Level.Difficulty == Difficulty.Hard ? HardInk
                : point.Level.NewMechanic == NewMechanic.None ? NormalInk
                : LessonInk;
            Add($"""<circle cx="{X(point.Number)}" cy="{Y(point.WinRate)}" r="3.5" fill="{ink}"/>""");
        }
        Add("</svg>");
        return svg.ToString();
    }

    /// <summary>
    /// The cast to a nullable makes the average of no levels null, which becomes 0, where a plain
    /// float would throw.
    /// </summary>
    private static float Mean(Point[] stretch, Difficulty difficulty) =>
        stretch.Where(point => point.Level.Difficulty == difficulty).Average(point => (float?)point.WinRate) ?? 0;

    /// <summary>
    /// Whole numbers keep a culture's decimal comma out of the coordinates. A rate of 0.25 gives 60
    /// + 320 * 0.75 = 300, as y grows downwards.
    /// </summary>
    private static int Y(float rate) => (int)(Top + Height * (1 - rate));

    private int X(double number) => (int)(Left + Width * number / points.Length);

    private sealed record Point(int Number, LevelData Level, float WinRate);
}
