namespace Boltwick.LevelMaker.Making;

/// <summary>The plan of the whole catalogue: how levels grow, when each mechanic arrives, and which figure stands where.</summary>
public static class Curriculum
{
    public const int LevelCount = 200;

    /// <summary>The tutorials are made by hand.</summary>
    public const int FirstMadeLevel = 6;

    public const int FirstLoopLevel = 31;

    private const int FirstHardLevel = 15;
    private const int HardEvery = 5;
    private const int FigureRest = 25;

    public static readonly IReadOnlyDictionary<int, NewMechanic> Lessons = new Dictionary<int, NewMechanic>
    {
        [8] = NewMechanic.ShapedScrew,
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
        (12, "present"), (23, "cupcake"), (36, "crown"), (51, "rainbow"), (66, "ice-cream"), (81, "balloon"),
        (96, "cherries"), (111, "guitar"), (131, "ferris-wheel"), (151, "key"), (171, "snowflake"), (191, "trophy"),
    ];

    // Curves through (level, value).
    private static readonly Vector2[] ScrewCurve = [new(6, 15), new(10, 20), new(20, 30), new(50, 46), new(100, 63), new(200, 84)];
    private static readonly Vector2[] NormalWinCurve = [new(9, 1), new(20, 0.92f), new(60, 0.78f), new(200, 0.5f)];
    private static readonly Vector2[] HardWinCurve = [new(15, 0.5f), new(60, 0.32f), new(200, 0.14f)];

    /// <summary>By level number.</summary>
    public static Dictionary<int, Brief> Levels()
    {
        var random = new Random(LevelCount);
        var figures = random.Shuffled(FigureBook.All.Where(figure => !Bonuses.Any(bonus => bonus.Figure == figure.Name)));
        Dictionary<int, Brief> briefs = [];
        for (var level = FirstMadeLevel; level <= LevelCount; level++)
        {
            var isLesson = Lessons.TryGetValue(level, out var lesson);
            var isBreather = IsHard(level - 1);
            var screws = (int)(At(ScrewCurve, level) * (isLesson ? 0.6f : IsHard(level) ? 1.08f : isBreather ? 0.8f : random.Between(0.9f, 1.02f)));
            screws = Math.Max(screws, (int)ScrewCurve[0].Y);

            // The list is a queue: the figure that has rested longest and suits the level goes to its end.
            var figure = figures.SkipLast(FigureRest).FirstOrDefault(figure => Suits(figure, screws, isLesson)) ?? figures[0];
            figures.Remove(figure);
            figures.Add(figure);

            briefs[level] = new Brief(level, figure, random.Pick(Palette.All), screws, LayersFor(screws))
            {
                Difficulty = IsHard(level) ? Difficulty.Hard : Difficulty.Normal,
                WinRate = isLesson ? 1 : IsHard(level) ? At(HardWinCurve, level) : MathF.Min(1, At(NormalWinCurve, level) + (isBreather ? 0.15f : 0)),
                NewMechanic = isLesson ? lesson : NewMechanic.None,
                Mechanics = isLesson ? [lesson] : MixOfMechanics(level, isBreather ? 1 : 3, random),
            };
        }
        return briefs;
    }

    /// <summary>A bonus level is a treat: a little bigger than its neighbours, plain, and hard to lose.</summary>
    public static Brief Bonus(int index)
    {
        var (level, name) = Bonuses[index];
        var screws = Math.Min((int)At(ScrewCurve, level) + 6, 54);
        var figure = FigureBook.All.Single(figure => figure.Name == name);
        return new Brief(LevelCount + level, figure, Palette.All[index % Palette.All.Count], screws, LayersFor(screws));
    }

    private static bool IsHard(int level) => level >= FirstHardLevel && level % HardEvery == 0;

    private static int LayersFor(int screws) => Math.Min(2 + screws / 8, LevelData.LayerCount);

    private static bool Suits(Figure figure, int screws, bool hasHint)
    {
        var plain = figure.WithoutDetails();
        return ScrewPlacer.FewestScrews(plain.Boards) <= screws * 0.75f && plain.Bounds.Height < LayoutCheck.AreaFor(hasHint).Height - 0.05f;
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
