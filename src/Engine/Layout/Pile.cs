/*
 * Gives all children the same area, each placed in it by the pile's own alignment.
 */
namespace Boltwick.Engine.Layout;

/// <summary>Children on top of one another; it hugs the largest.</summary>
public class Pile : Container
{
    /// <summary>
    /// Wanted counts a stretched axis by its margin alone, so a child stretched to the pile does
    /// not hold it at that size.
    /// </summary>
    protected override Vector2 Measure(List<Node> items) =>
        items.Aggregate(Vector2.Zero, (size, item) => Vector2.Max(size, Wanted(item)));

    protected override void Share(List<Node> items, Vector2 room)
    {
        foreach (var item in items) item.Impose(item.Stretch, room - item.Margin.Total);
    }

    protected override void Place(List<Node> items, Rect area)
    {
        foreach (var item in items) Put(item, area, Align);
    }
}
