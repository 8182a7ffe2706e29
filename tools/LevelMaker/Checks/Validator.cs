/*
 * Gathers the faults of a level in two stages. Faults first joins the checks of rules: ScrewFaults
 * compares screws with holes and looks at screws that belong together, LayoutCheck judges the
 * layout, and LessonFaults the mechanic being introduced. Only if none of them complains is Proof
 * asked for a solution. MechanicsOf works out from the screws and the time limit what a level
 * uses, and LessonFaults relies on it.
 */
namespace Boltwick.LevelMaker.Checks;

/// <summary>What makes one level valid. Each fault is a sentence for the designer.</summary>
public static class Validator
{
    /// <summary>
    /// An empty list means that the level is valid.
    /// </summary>
    public static IReadOnlyList<string> Faults(LevelData level)
    {
        List<string> faults = [.. ScrewFaults(level), .. LayoutCheck.Faults(level), .. LessonFaults(level)];

        // The solution is what shows that keys can be reached, and that bombs, ice and shutters leave a way through.
        if (faults.Count == 0 && Proof.Of(level).Fault is { } fault) faults.Add(fault);
        return faults;
    }

    public static IEnumerable<string> ScrewFaults(LevelData level)
    {
        var screws = level.AllScrews();
        if (screws.Count > ScrewSet.Capacity) yield return $"it has more than {ScrewSet.Capacity} screws";
        if (level.ToolboxDatas.Count == 0) yield return "it has no toolbox";

        // One entry per hole, with repeats kept, since the entries are counted below.
        var holes = level.ToolboxDatas
            .SelectMany(toolbox => toolbox.HoleConfigs.Select(hole => (toolbox.Color, hole.DriveType)))
            .ToList();
        var heads = screws.Select(screw => (screw.Color, screw.DriveType)).ToList();
        // Union gives each look once and takes it from both sides, so screws without holes are
        // found as well as holes without screws. Three red screws for two red holes of the same
        // drive type are reported as 3 for 2.
        foreach (var look in holes.Union(heads))
        {
            var (screwCount, holeCount) = (heads.Count(look.Equals), holes.Count(look.Equals));
            if (screwCount != holeCount)
            {
                yield return $"{look.Color} {look.DriveType} has {screwCount} screws for {holeCount} holes";
            }
        }

        foreach (var pair in screws.OfType<LinkedScrewData>().GroupBy(screw => screw.LinkId))
        {
            // The pattern matches exactly two screws, so a lone one or a third is a fault. The
            // layers are compared only when it has matched.
            if (pair.ToList() is not [var a, var b] || a.Layer != b.Layer)
            {
                yield return $"link {pair.Key} is not two screws of one layer";
            }
        }
        foreach (var pair in screws.OfType<SwapScrewData>().GroupBy(screw => screw.LinkId))
        {
            // Partners in a swap may lie on different layers, unlike linked ones, but must differ
            // in colour.
            if (pair.ToList() is not [var a, var b] || a.Color == b.Color)
            {
                yield return $"swap {pair.Key} is not two screws of two colours";
            }
        }
        foreach (var type in Enum.GetValues<LockKeyType>())
        {
            var keys = screws.OfType<KeyScrewData>().Count(key => key.Type == type);
            var locks = screws.OfType<LockedScrewData>().Count(locked => locked.Type == type);
            // Passes none of each or one of each. Two keys with two locks are equal in number, yet
            // fail on the second test.
            if (keys != locks || keys > 1) yield return $"{type} has {keys} keys and {locks} locks";
        }
    }

    /// <summary>
    /// Each screw gives two entries, one for its type and one for its drive type, so a shaped bomb
    /// counts as both mechanics. Except works on sets: it drops None and repeats alike.
    /// </summary>
    public static IEnumerable<NewMechanic> MechanicsOf(LevelData level) => level.AllScrews()
        .SelectMany(screw =>
            new[] { MechanicOf(screw), screw.DriveType == ScrewDriveType.Default ? NewMechanic.None : NewMechanic.ShapedScrew })
        .Append(level.HasTimeLimit ? NewMechanic.TimeLimit : NewMechanic.None)
        .Except([NewMechanic.None]);

    private static NewMechanic MechanicOf(ScrewDataBase screw) => screw switch
    {
        LinkedScrewData => NewMechanic.LinkedScrew,
        IcedScrewData => NewMechanic.FrozenScrew,
        ShutterScrewData => NewMechanic.ShutterScrew,
        BombScrewData => NewMechanic.BombScrew,
        ChainedScrewData => NewMechanic.ChainedScrew,
        KeyScrewData or LockedScrewData => NewMechanic.KeyScrew,
        SwapScrewData => NewMechanic.SwapScrew,
        _ => NewMechanic.None,
    };

    private static IEnumerable<string> LessonFaults(LevelData level)
    {
        // The rules below bind only a level that introduces something.
        if (level.NewMechanic == NewMechanic.None) yield break;
        if (!MechanicsOf(level).Contains(level.NewMechanic)) yield return $"it introduces {level.NewMechanic} without using it";
        if (level.TutorialTextLs.IsEmpty) yield return "it introduces a mechanic without a hint";
        if (level.Difficulty == Difficulty.Hard) yield return "it introduces a mechanic on a hard level";
    }
}
