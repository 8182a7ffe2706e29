namespace Boltwick.LevelMaker.Figures;

/// <summary>Measures of boards where they start.</summary>
public static class Geometry
{
    /// <summary>Boards of one layer that are closer than this would jostle each other.</summary>
    private const float BoardGap = 0.05f;

    private const float EdgeSampleStep = 0.2f;

    /// <summary>To the precision of a level file, so that what is proved is what is stored.</summary>
    public static Vector2 Snapped(Vector2 point) => new(MathF.Round(point.X, 2) + 0f, MathF.Round(point.Y, 2) + 0f);

    public static Vector2 Mirrored(Vector2 point) => Snapped(point with { X = -point.X });

    public static BoardData Mirrored(BoardData board) =>
        board with { Position = Mirrored(board.Position), Rotation = 0 - board.Rotation, FlipX = !board.FlipX };

    /// <summary>A bar whose round ends are centred on the two points.</summary>
    public static BoardData Rod(Vector2 from, Vector2 to, float width) =>
        new(new BoardConfig("bar", Snapped(new Vector2(Vector2.Distance(from, to) + width, width))))
        {
            Position = Snapped((from + to) / 2),
            Rotation = MathF.Round((to - from).Angle(), 1),
        };

    /// <summary>To the board's edge: negative inside it.</summary>
    public static float DistanceTo(this BoardData board, Vector2 point) =>
        board.Outline.SignedDistance(board.Pose.ToLocal(point));

    public static Vector2 CentroidOf(BoardData board) => board.Pose.ToWorld(board.Outline.Centroid);

    public static Rect BoundsOf(BoardData board)
    {
        var rim = board.Outline.Contours[0].Select(board.Pose.ToWorld).ToList();
        return new Rect(rim.Aggregate(Vector2.Min), rim.Aggregate(Vector2.Max));
    }

    public static bool Encloses(this Rect area, Rect inner) => area.Contains(inner.Min) && area.Contains(inner.Max);

    public static bool Touch(BoardData a, BoardData b) =>
        BoundsOf(a).Grown(BoardGap).Overlaps(BoundsOf(b))
        && (RimOf(a).Any(point => b.DistanceTo(point) < BoardGap) || RimOf(b).Any(point => a.DistanceTo(point) < BoardGap));

    /// <summary>Points all along the rim, also on its straight stretches.</summary>
    public static IEnumerable<Vector2> RimOf(BoardData board)
    {
        var rim = board.Outline.Contours[0];
        for (var i = 0; i < rim.Count; i++)
        {
            var (from, to) = (rim[i], rim[(i + 1) % rim.Count]);
            var steps = MathF.Ceiling(Vector2.Distance(from, to) / EdgeSampleStep);
            for (var step = 0; step < steps; step++) yield return board.Pose.ToWorld(Vector2.Lerp(from, to, step / steps));
        }
    }
}
