/*
 * Finds boards and screws that lie where a player could not read or play them properly. Faults
 * checks the boards against the play field and their layer, then each screw against the boards
 * around it, and last runs the physics to see whether the level starts at rest. Distances from a
 * board are negative inside it and positive outside.
 */
namespace Boltwick.LevelMaker.Checks;

/// <summary>Faults in where a level's boards and screws lie.</summary>
public static class LayoutCheck
{
    /// <summary>From a screw's centre to the edge of its board.</summary>
    public const float ScrewInset = PlayField.ScrewRadius + 0.08f;

    /// <summary>
    /// A covering board's edge is at most this far from the screw's centre: it hides about half the head or more.
    /// </summary>
    public const float PlainlyCovered = 0.05f;

    /// <summary>
    /// From this distance on a covering board leaves the whole head in view; between PlainlyCovered
    /// and this, only a sliver would be hidden.
    /// </summary>
    public const float PlainlyFree = PlayField.ScrewRadius + 0.02f;

    private const int StillnessSteps = 50;

    /// <summary>
    /// With a hint, Min comes from the hint's own area, so moving that area also moves where boards
    /// may lie.
    /// </summary>
    public static Rect AreaFor(bool hasHint) =>
        hasHint ? PlayField.BoardArea with { Min = PlayField.HintArea.At(Vector2.UnitY) } : PlayField.BoardArea;

    public static IEnumerable<string> Faults(LevelData level) =>
        [.. BoardFaults(level), .. level.AllScrews().SelectMany(screw => ScrewFaults(level, screw)), .. RestlessBoards(level)];

    private static IEnumerable<string> BoardFaults(LevelData level)
    {
        var area = AreaFor(!level.TutorialTextLs.IsEmpty);
        foreach (var (index, board) in level.BoardDatas.Index())
        {
            if (board.Layer is < 1 or > LevelData.LayerCount) yield return $"{Name(board)} is on no layer of the scene";
            if (!area.Encloses(Geometry.BoundsOf(board))) yield return $"{Name(board)} sticks out of the play field";
            // Only earlier boards are compared, so each overlapping pair is reported once. Boards
            // on different layers may overlap.
            var layerMates = level.BoardDatas.Take(index).Where(other => other.Layer == board.Layer);
            foreach (var other in layerMates.Where(other => Geometry.Touch(board, other)))
            {
                yield return $"{Name(board)} overlaps {Name(other)}";
            }
        }
    }

    private static IEnumerable<string> ScrewFaults(LevelData level, ScrewDataBase screw)
    {
        var name = $"the screw at {screw.Position} on layer {screw.Layer}";
        // Exactly one board of the screw's own layer must hold it, with its centre at least
        // ScrewInset inside the edge.
        if (level.BoardDatas.Count(board => board.Layer == screw.Layer && board.DistanceTo(screw.Position) <= -ScrewInset) != 1)
        {
            yield return $"{name} is not well inside one board";
        }

        // Lower layers lie in front. The cast to a nullable makes Min give null when no board is
        // in front, where it would otherwise throw, and null matches neither bound below.
        var nearest = level.BoardDatas.Where(board => board.Layer < screw.Layer)
            .Min(board => (float?)board.DistanceTo(screw.Position));
        if (nearest is > PlainlyCovered and < PlainlyFree) yield return $"{name} is covered by a sliver";
    }

    private static IEnumerable<string> RestlessBoards(LevelData level)
    {
        var physics = new PuzzlePhysics(level.BoardDatas, level.AllScrews());
        for (var step = 0; step < StillnessSteps; step++) physics.Step();
        // After the steps a board must still hang on a pin and have kept its rotation to within
        // 0.5. A board without pins is a fault even if it has not turned.
        return physics.Boards
            .Where(board => board.Pins.Count == 0 || MathF.Abs(board.Pose.Rotation - board.Data.Rotation) > 0.5f)
            .Select(board => $"{Name(board.Data)} does not start still");
    }

    private static string Name(BoardData board) => $"the {board.Config.Shape} at {board.Position} on layer {board.Layer}";
}
