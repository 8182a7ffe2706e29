namespace Boltwick.Engine.Layout;

/// <summary>
/// A node that gives each active child a slot and hugs them, unless it was given a size. A child's
/// <see cref="Node.Position"/> is its offset from the slot, so it can hop or shake without fighting the layout.
/// </summary>
public abstract class Container : Node
{
    private readonly List<Node> items = [];
    private bool isArranging;

    public Insets Padding
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchors"/>.</summary>
    public Vector2 Align
    {
        get;
        set => Set(ref field, value);
    } = Anchors.Center;

    /// <summary>Seconds that a child takes to glide to a new slot; 0 jumps.</summary>
    public float MoveTime { get; set; }

    protected sealed override bool ArrangesChildren => true;

    /// <summary>Every change lays the container out by itself; this only forces another pass.</summary>
    public void Arrange()
    {
        if (isArranging) return;
        isArranging = true;
        items.Clear();
        foreach (var child in ChildList)
        {
            if (child.IsLaidOut) items.Add(child);
        }

        // Handing out width can wrap a text, whose new height the second measure takes in.
        Hug(Measure(items) + Padding.Total);
        Share(items, Size - Padding.Total);
        Hug(Measure(items) + Padding.Total);
        Place(items, Padding.Inside(LocalRect));
        isArranging = false;
    }

    /// <summary>The room that the items need, leaving out what they only take from the container.</summary>
    protected abstract Vector2 Measure(List<Node> items);

    /// <summary>Sizes the items that stretch or grow.</summary>
    protected virtual void Share(List<Node> items, Vector2 room)
    {
    }

    protected abstract void Place(List<Node> items, Rect area);

    protected static Vector2 Wanted(Node item) => item.Stretch.Select(default, item.Footprint) + item.Margin.Total;

    protected static Vector2 Taken(Node item) => item.Footprint + item.Margin.Total;

    /// <summary>Aligns the item inside its cell.</summary>
    protected void Put(Node item, Rect cell, Vector2 align)
    {
        var shift = item.Place(cell.Min + (cell.Size - Taken(item)) * align + item.Margin.BottomLeft);
        if (MoveTime <= 0 || shift == default || !IsLive) return;
        item.Position -= shift;
        OnChildCarriedIn(item);
    }

    protected void Set<T>(ref T setting, T value)
    {
        setting = value;
        Arrange();
    }

    protected sealed override void OnChildCarriedIn(Node child)
    {
        child.StopTweens(Channels.Move);
        if (MoveTime > 0) child.MoveTo(Vector2.Zero, MoveTime);
        else child.Position = default;
    }

    protected override void OnResized() => Arrange();

    protected override void OnChildrenChanged() => Arrange();
}
