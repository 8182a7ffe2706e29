namespace Boltwick.Game.Core;

partial class Utils
{
    /// <summary>Nodes that let the pointer through do not count.</summary>
    public static bool HasElementAtMousePos() => Stage.Current.Pointer.IsOverUi;

    public static bool IsObjectCurrentlySelectedByEventSystem(IElement? obj) =>
        obj.Exists() && Stage.Current.Pointer.Selected == obj.Node;

    /// <summary>
    /// Scrolls until the child stands at <paramref name="offset"/> from the view's middle, or as near as the ends allow.
    /// </summary>
    public static void SnapTo(
        ScrollView scroller, IElement child, float duration, float delay = 0, Action? onComplete = null, Easing curve = default,
        Vector2 offset = default)
    {
        var goal = scroller.OffsetOf(child) + (scroller.Axis == Axes.Y ? offset.Y : -offset.X);
        if (duration > 0)
        {
            scroller.ScrollTo(goal, duration, curve, onComplete).Delay(delay);
            return;
        }
        scroller.Offset = goal;
        onComplete?.Invoke();
    }

    public static void ResetScroll(ScrollView scrollRect) => scrollRect.Offset = 0;

    public static void SetLeft(Node rt, float left) => rt.Margin = rt.Margin with { Left = left };

    public static void SetRight(Node rt, float right) => rt.Margin = rt.Margin with { Right = right };

    public static void SetTop(Node rt, float top) => rt.Margin = rt.Margin with { Top = top };

    public static void SetBottom(Node rt, float bottom) => rt.Margin = rt.Margin with { Bottom = bottom };

    public static void DestroyChildren(Node parent) => parent.DestroyChildren();

    public static void DestroyChildrenImmediate(Node parent)
    {
        while (parent.Children.Count > 0) parent.Children[^1].DestroyNow();
    }

    /// <summary>
    /// Moves a tree to a sorting layer. Nodes with an order of their own keep it; the rest follow their parent anyway.
    /// </summary>
    public static void SetLayerRecursive(Node gameObject, int layer)
    {
        foreach (var node in gameObject.FindAll<Node>().Where(node => node == gameObject || node.Sorting != null))
        {
            node.Sorting = new Sorting(layer, node.Sorting?.Order ?? 0);
        }
    }

    /// <summary>An outline never changes, so the collider is replaced by one of the given shapes.</summary>
    public static void RefreshCollider(ref Outline col, IEnumerable<IEnumerable<Vector2>> physicsShapes) =>
        col = new Outline(physicsShapes);

    /// <summary>The keys stay, and the curve runs straight between them.</summary>
    public static void SetCurveLinear(Curve curve) =>
        Curve.Linear([.. curve.Keys.Select(key => (key.Time, key.Value))]).Keys.CopyTo(curve.Keys, 0);
}
