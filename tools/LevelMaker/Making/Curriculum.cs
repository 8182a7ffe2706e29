namespace Boltwick.LevelMaker.Making;

/// <summary>
/// The plan of the whole catalogue: how levels grow, when each mechanic arrives, and which figure stands where.
/// </summary>
public static class Curriculum
{
    public const int LevelCount = 200;

    /// <summary>The tutorials are made by hand.</summary>
    public const int FirstMadeLevel = 6;

    public const int FirstLoopLevel = 31;

    private const int FirstHardLevel = 15;
    private const int HardEvery = 5;
    private const int FigureRest = 25;
    private const int FigureChoice = 4;

    // How many screws a square unit of a figure holds without looking crowded: on its own, and with a backdrop.
    private const float ScrewsPerArea = 0.95f;
    private const float MountedScrewsPerArea = 1.4f;

    /// <summary>The tutorials show simpler versions of these, so they start with a rest.</summary>
    private static readonly string[] LikeTheTutorials = ["toadstool", "house", "sailboat", "flower"];

    public static readonly IReadOnlyDictionary<int, NewMechanic> Lessons = new Dictionary<int, NewMechanic>
    {
        [7] = NewMechanic.ShapedScrew,
        [14] = NewMechanic.LinkedScrew,
        [21] = NewMechanic.FrozenScrew,
        [29] = NewMechanic.ShutterScrew,
        [38] = NewMechanic.BombScrew,
        [48] = NewMechanic.ChainedScrew,
        [59] = NewMechanic.KeyScrew,
        [71] = NewMechanic.TimeLimit,
        [84] = NewMechanic.SwapScrew,
    };

    /// <summary>Where each bonus level is offered, and what it shows. These figures appear nowhere else.</summary>
    public static readonly IReadOnlyList<(int Level, string Figure)> Bonuses =
    [
        (12, "ice-cream"), (23, "key"), (36, "present"), (51, "cupcake"), (66, "cherries"), (81, "guitar"),
        (96, "crown"), (111, "snowflake"), (131, "rainbow"), (151, "ferris-wheel"), (171, "balloon"), (191, "trophy"),
    ];

    private static readonly Dictionary<string, float> Areas =
        FigureBook.All.ToDictionary(figure => figure.Name, figure => figure.MeasureArea());

    // Curves through (level, value).
    private static readonly Vector2[] ScrewCurve =
        [new(6, 15), new(10, 20), new(20, 30), new(50, 46), new(100, 63), new(200, 84)];
    private static readonly Vector2[] NormalWinCurve = [new(9, 1), new(20, 0.92f), new(60, 0.78f), new(200, 0.5f)];
    private static readonly Vector2[] HardWinCurve = [new(15, 0.5f), new(60, 0.32f), new(200, 0.14f)];

    /// <summary>By level number.</summary>
    public static Dictionary<int, Brief> Levels()
    {
        var random = new Random(LevelCount);
        var figures = random.Shuffled(FigureBook.All.Where(figure => !Bonuses.Any(bonus => bonus.Figure == figure.Name)))
            .OrderBy(figure => LikeTheTutorials.Contains(figure.Name))
            .ToList();
        Dictionary<int, Brief> briefs = [];
        for (var level = FirstMadeLevel; level <= LevelCount; level++)
        {
            var isLesson = Lessons.TryGetValue(level, out var lesson);
            var screws = ScrewsAt(level, random);

            // The list is a queue: one of the suitable figures that have rested longest goes to its end.
            var rested = figures.SkipLast(FigureRest).Where(figure => Suits(figure, screws, isLesson)).Take(FigureChoice);
            var figure = random.Pick([.. rested.DefaultIfEmpty(figures[0])]);
            figures.Remove(figure);
            figures.Add(figure);

            briefs[level] = new Brief(level, figure, random.Pick(Palette.All), screws, LayersFor(screws))
            {
                IsMounted = screws > Areas[figure.Name] * ScrewsPerArea,
                Difficulty = IsHard(level) ? Difficulty.Hard : Difficulty.Normal,
                WinRate = isLesson ? 1 : WinRateAt(level),
                NewMechanic = isLesson ? lesson : NewMechanic.None,
                Mechanics = isLesson ? [lesson] : MixOfMechanics(level, IsBreather(level) ? 1 : 3, random),
            };
        }
        return briefs;
    }

    /// <summary>A bonus level is a treat: a figure on its own, plain, and hard to lose.</summary>
    public static Brief Bonus(int index)
    {
        var (level, name) = Bonuses[index];
        var figure = FigureBook.All.Single(figure => figure.Name == name);
        var screws = (int)MathF.Min(At(ScrewCurve, level) + 6, Areas[figure.Name] * ScrewsPerArea);
        return new Brief(LevelCount + level, figure, Palette.All[index % Palette.All.Count], screws, LayersFor(screws));
    }

    private static bool IsHard(int level) => level >= FirstHardLevel && level % HardEvery == 0;

    private static bool IsBreather(int level) => IsHard(level - 1);

    private static int ScrewsAt(int level, Random random)
    {
        var share = Lessons.ContainsKey(level) ? 0.6f
            : IsHard(level) ? 1.08f
            : IsBreather(level) ? 0.8f
            : random.Between(0.9f, 1.02f);
        return (int)MathF.Max(At(ScrewCurve, level) * share, ScrewCurve[0].Y);
    }

    private static float WinRateAt(int level) =>
        IsHard(level) ? At(HardWinCurve, level) : MathF.Min(1, At(NormalWinCurve, level) + (IsBreather(level) ? 0.15f : 0));

    private static int LayersFor(int screws) => Math.Min(2 + screws / 8, LevelData.LayerCount);

    private static bool Suits(Figure figure, int screws, bool hasHint)
    {
        var plain = figure.WithoutDetails();
        return ScrewPlacer.FewestScrews(plain.Boards) <= screws * 0.75f
            && screws <= Areas[figure.Name] * MountedScrewsPerArea
            && plain.Bounds.Height < LayoutCheck.AreaFor(hasHint).Height - 0.05f;
    }

    /// <summary>The newest mechanic is practised right after its lesson, and mixed with the others from then on.</summary>
    private static List<NewMechanic> MixOfMechanics(int level, int most, Random random)
    {
        var known = Lessons.Where(lesson => lesson.Key < level).ToList();
        var practice = known.Where(lesson => level - lesson.Key is 1 or 2 or 4).Select(lesson => lesson.Value);
        var count = random.OneIn(8) ? 0 : random.Next(Math.Min(most, 1 + known.Count / 3)) + 1;
        var others = random.Shuffled(known.Select(lesson => lesson.Value)).Take(count);
        return [.. practice.Union(others.Where(mechanic => mechanic != NewMechanic.TimeLimit || random.OneIn(1.6f)))];
    }

    private static float At(Vector2[] curve, int level)
    {
        var next = Math.Max(1, Array.FindIndex(curve, point => point.X >= level));
        return float.Lerp(curve[next - 1].Y, curve[next].Y, Maths.InverseLerp(curve[next - 1].X, curve[next].X, level));
    }
}
