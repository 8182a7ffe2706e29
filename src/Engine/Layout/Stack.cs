/*
 * Lays items end to end along one axis, computing both components and letting Select pick. Measure
 * sizes the content, Share stretches items across and grows them along, and Place walks them with
 * a cursor.
 */
namespace Boltwick.Engine.Layout;

/// <summary>A row from left to right (<see cref="Axes.X"/>) or a column from top to bottom.</summary>
public class Stack(Axes axis) : Container
{
    public float Gap
    {
        get;
        set => Set(ref field, value);
    }

    private Axes Across => axis ^ Axes.Both;

    protected override Vector2 Measure(List<Node> items)
    {
        Vector2 sum = new(Gap * Math.Max(items.Count - 1, 0)), widest = default;
        foreach (var item in items)
        {
            sum += Taken(item);
            widest = Vector2.Max(widest, Wanted(item));
        }
        return axis.Select(sum, widest);
    }

    protected override void Share(List<Node> items, Vector2 room)
    {
        var spare = room - new Vector2(Gap * (items.Count - 1));
        var shares = 0f;
        foreach (var item in items)
        {
            if ((item.Stretch & Across) != 0) item.Impose(Across, room - item.Margin.Total);
            // Read after the stretch above, since a new width can change an item's height. A
            // growing item counts only its margin, as its size is handed out below.
            spare -= item.Grow > 0 ? item.Margin.Total : Taken(item);
            shares += item.Grow;
        }
        if ((FixedAxes & axis) == 0) return;
        foreach (var item in items)
        {
            // Room 100, gap 10, a fixed item of 20 and growers of 1 and 3, without margins, leave
            // 60: 15 and 45.
            if (item.Grow > 0) item.Impose(axis, spare * item.Grow / shares);
        }
    }

    protected override void Place(List<Node> items, Rect area)
    {
        var content = Measure(items);
        var start = area.Min + (area.Size - content) * Align;
        // Y points up, so a column starts at the top edge of its content and y goes down.
        var (x, y) = (start.X, start.Y + content.Y);
        foreach (var item in items)
        {
            var size = axis.Select(Taken(item), area.Size);
            var corner = axis.Select(new Vector2(x, y - size.Y), area.Min);
            Put(item, new Rect(corner, corner + size), Align);
            x += size.X + Gap;
            y -= size.Y + Gap;
        }
    }
}
