namespace Boltwick.Engine.Scenes;

// Layout is eager: sizes and places are right as soon as the statement that changed them has run.
public partial class Node
{
    private Vector2 size;
    private Vector2 anchor = Anchors.Center;
    private Vector2 pivot = Anchors.Center;
    private Vector2? slot;

    /// <summary>Setting it, <see cref="Width"/> or <see cref="Height"/> stops a node from hugging its content there.</summary>
    public Vector2 Size
    {
        get => size;
        set => Fix(Axes.Both, value);
    }

    public float Width
    {
        get => size.X;
        set => Fix(Axes.X, size with { X = value });
    }

    public float Height
    {
        get => size.Y;
        set => Fix(Axes.Y, size with { Y = value });
    }

    /// <summary>The point of the parent's rectangle that the node hangs from; see <see cref="Anchors"/>.</summary>
    public Vector2 Anchor
    {
        get => anchor;
        set => SetPose(ref anchor, value);
    }

    /// <summary>The point of its own rectangle that the node is placed by, and turns and scales around.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            if (!SetPose(ref pivot, value)) return;
            OnResized();
            ReportToParent();
        }
    }

    /// <summary>The axes on which the node takes its parent's size, less <see cref="Margin"/>.</summary>
    public Axes Stretch
    {
        get;
        set
        {
            field = value;
            FitToParent();
            ReportToParent();
        }
    }

    public Insets Margin
    {
        get;
        set
        {
            field = value;
            FitToParent();
            ReportToParent();
        }
    }

    /// <summary>This node's share of the spare length of a stack that has a fixed one.</summary>
    public float Grow
    {
        get;
        set
        {
            field = value;
            ReportToParent();
        }
    }

    /// <summary>The parent's layout skips this node, which goes by its anchor instead.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            SetPose(ref slot, null);
            FitToParent();
            Parent?.OnChildrenChanged();
        }
    }

    public Rect LocalRect => new(-pivot * size, (Vector2.One - pivot) * size);

    public Rect WorldRect => LocalRect.Transformed(WorldMatrix);

    /// <summary>The axes whose size is given from outside, not by the content.</summary>
    public Axes FixedAxes { get; set; }

    /// <summary>The room that the node takes in its parent.</summary>
    internal Vector2 Footprint => size * zoom;

    internal bool IsLaidOut => active && !IgnoresLayout;

    /// <summary>True for a container that sizes and places its children itself.</summary>
    protected virtual bool ArrangesChildren => false;

    private Vector2 Origin
    {
        get
        {
            if (slot is { } given) return given;
            if (Parent == null) return default;
            var area = Parent.LocalRect;
            return Stretch.Select(area.Min + Margin.BottomLeft + pivot * Footprint, area.At(anchor));
        }
    }

    /// <summary>For containers: where the bottom left corner goes. Gives how far that moved the node.</summary>
    internal Vector2 Place(Vector2 corner)
    {
        var before = slot;
        SetPose(ref slot, corner + pivot * Footprint);
        return (slot - before) ?? default;
    }

    /// <summary>For containers: the room that the node is to fill on these axes.</summary>
    internal void Impose(Axes axes, Vector2 room) => Fix(axes, axes.Select(Vector2.Max(room / zoom, default), size));

    /// <summary>For nodes that hug their content: takes this size on the axes that are not fixed.</summary>
    protected void Hug(Vector2 content) => Resize(FixedAxes.Select(size, content));

    protected virtual void OnResized()
    {
    }

    /// <summary>A child came, went, moved in the order or changed its size.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>A child came while keeping its place on screen, so its position is the way to its new slot.</summary>
    protected virtual void OnChildCarriedIn(Node child)
    {
    }

    private void Fix(Axes axes, Vector2 value)
    {
        FixedAxes |= axes;
        Resize(value);
    }

    private void Resize(Vector2 value)
    {
        if (!SetPose(ref size, value)) return;
        for (var i = 0; i < children.Count; i++) children[i].FitToParent();
        OnResized();
        ReportToParent();
    }

    private void FitToParent()
    {
        InvalidateMatrix();
        if (Stretch == Axes.None || Parent == null || (Parent.ArrangesChildren && !IgnoresLayout)) return;
        Impose(Stretch, Parent.size - Margin.Total);
    }

    private void ReportToParent()
    {
        if (!IgnoresLayout) Parent?.OnChildrenChanged();
    }
}
