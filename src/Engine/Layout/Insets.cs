/*
 * Describes edge widths where Y points up, so the left and bottom move a rectangle's Min and the
 * right and top its Max.
 */
namespace Boltwick.Engine.Layout;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);
    public Vector2 BottomLeft => new(Left, Bottom);

    public Rect Inside(Rect outer) => new(outer.Min + BottomLeft, outer.Max - new Vector2(Right, Top));

    /// <summary>
    /// A plain 8 gives a Total of (16, 16).
    /// </summary>
    public static implicit operator Insets(float all) => new(all, all);
}
