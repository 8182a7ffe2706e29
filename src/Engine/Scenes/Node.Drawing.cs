using SkiaSharp;

namespace Boltwick.Engine.Scenes;

public partial class Node
{
    /// <summary>Inherited. A node at alpha 0 still takes input.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Inherited; multiplies every colour.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Inherited; draws without colour.</summary>
    public bool Greyed { get; set; }

    /// <summary>False hides the tree from eye and pointer while it goes on running and keeps its room.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Lifts this tree out of its parent's order and clip, for drawing and hit-testing alike.</summary>
    public Sorting? Sorting { get; set; }

    /// <summary>Sortings below count only among themselves, and the tree is drawn as one.</summary>
    public bool IsSortingGroup { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Rounds the corners of the clip.</summary>
    public float ClipRadius { get; set; }

    /// <summary>The pointer stops at this node's rectangle. Its events go to the nearest handler here or above.</summary>
    public bool HitTarget { get; set; }

    /// <summary>Inherited. False lets the tree stop the pointer without answering it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Inherited. False lets the pointer through the whole tree.</summary>
    public bool BlocksInput { get; set; } = true;

    public bool IsInteractable => Interactable && (Parent?.IsInteractable ?? true);

    /// <summary>Live, and visible along with every ancestor.</summary>
    public bool IsShown => IsLive && Visible && (Parent?.IsShown ?? true);

    internal bool Draws { get; }

    /// <summary>What the node showed in the last frame that drew it, and for how many frames before that it showed the same.</summary>
    internal int DrawnHash { get; set; }

    internal int DrawnAlikeFor { get; set; }

    /// <summary>Set once the node has been in view; until then, the painter bakes what it shows ahead of the frame.</summary>
    internal bool HasBeenInView { get; set; }

    /// <summary>What the node may draw on, so that it can be skipped off screen; null for anywhere.</summary>
    protected internal virtual Rect? DrawnArea => size == default ? null : LocalRect.Grown(MathF.Max(size.X, size.Y) / 4);

    public virtual bool Contains(Vector2 local) => LocalRect.Contains(local);

    /// <summary>Draws the node, under its children.</summary>
    protected internal virtual void Draw(Painter painter)
    {
    }

    /// <summary>Narrows the canvas, set up as for <see cref="Draw"/>, to where the children may show.</summary>
    protected internal virtual void Clip(SKCanvas canvas, SKRect bounds)
    {
        if (ClipRadius > 0) canvas.ClipRoundRect(Painter.Rounded(bounds, ClipRadius), antialias: true);
        else canvas.ClipRect(bounds);
    }
}
