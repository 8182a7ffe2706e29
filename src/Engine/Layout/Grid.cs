/*
 * Sizes every cell by the largest footprint plus margin, and fills rows from the left and from the
 * top down. Place repeats the measurement to find the spare height that the alignment splits.
 */
namespace Boltwick.Engine.Layout;

/// <summary>Rows of equal cells, each as large as the largest child. A short last row follows the alignment.</summary>
public class Grid(int columns) : Container
{
    /// <summary>
    /// The initialiser bypasses the setter, so it clamps for itself; at least one column keeps the
    /// divisions by Columns valid.
    /// </summary>
    public int Columns
    {
        get;
        set => Set(ref field, Math.Max(value, 1));
    } = Math.Max(columns, 1);

    public Vector2 Gap
    {
        get;
        set => Set(ref field, value);
    }

    protected override Vector2 Measure(List<Node> items)
    {
        if (items.Count == 0) return default;
        // Five items in three columns need (5 + 3 - 1) / 3 = 2 rows. Each cell brings a gap, so
        // one is taken off again.
        var count = new Vector2(Math.Min(items.Count, Columns), (items.Count + Columns - 1) / Columns);
        return (Cell(items) + Gap) * count - Gap;
    }

    protected override void Place(List<Node> items, Rect area)
    {
        var cell = Cell(items);
        var top = area.Max.Y - (area.Height - Measure(items).Y) * (1 - Align.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var rowWidth = Math.Min(items.Count - row * Columns, Columns) * (cell.X + Gap.X) - Gap.X;
            var corner = new Vector2(
                area.Min.X + (area.Width - rowWidth) * Align.X + column * (cell.X + Gap.X),
                top - cell.Y - row * (cell.Y + Gap.Y));
            Put(items[i], new Rect(corner, corner + cell), Anchors.Center);
        }
    }

    private static Vector2 Cell(List<Node> items) => items.Aggregate(Vector2.Zero, (cell, item) => Vector2.Max(cell, Taken(item)));
}
