namespace Boltwick.LevelMaker.Figures;

/// <summary>A picture made of boards, its coats listed from front to back.</summary>
public sealed record Figure(string Name, IReadOnlyList<Coat> Coats)
{
    private const float AreaSampleStep = 0.25f;

    public IEnumerable<BoardData> Boards => Coats.SelectMany(coat => coat.Boards);

    public Rect Bounds => Boards.Select(Geometry.BoundsOf).Aggregate((a, b) => a.Union(b));

    public bool Contains(Vector2 point) => Boards.Any(board => board.Outline.Contains(board.Pose.ToLocal(point)));

    /// <summary>Of its silhouette: the room that it has for screws.</summary>
    public float MeasureArea()
    {
        var (bounds, samples) = (Bounds, 0);
        for (var y = bounds.Min.Y; y < bounds.Max.Y; y += AreaSampleStep)
        {
            for (var x = bounds.Min.X; x < bounds.Max.X; x += AreaSampleStep) samples += Contains(new Vector2(x, y)) ? 1 : 0;
        }
        return samples * AreaSampleStep * AreaSampleStep;
    }

    public Figure WithoutDetails() => this with { Coats = [.. Coats.Where(coat => !coat.IsDetail)] };

    public Figure Mirrored() => Map(Geometry.Mirrored);

    /// <summary>In the middle of the area from top to bottom; the designer chose where it stands from left to right.</summary>
    public Figure CenteredIn(Rect area)
    {
        var shift = new Vector2(0, area.Center.Y - Bounds.Center.Y);
        return Map(board => board with { Position = Geometry.Snapped(board.Position + shift) });
    }

    private Figure Map(Func<BoardData, BoardData> change) =>
        this with { Coats = [.. Coats.Select(coat => coat with { Boards = [.. coat.Boards.Select(change)] })] };
}
