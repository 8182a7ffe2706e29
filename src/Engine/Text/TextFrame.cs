namespace Boltwick.Engine.Text;

/// <summary>The room that a text has. One that does not fit shrinks first, and is then cut with an ellipsis.</summary>
public readonly record struct TextFrame()
{
    public float Width { get; init; } = float.PositiveInfinity;
    public float Height { get; init; } = float.PositiveInfinity;
    public bool Wraps { get; init; }
    public TextAlign Align { get; init; }

    /// <summary>The smallest share of the style's size that the letters may shrink to.</summary>
    public float MinScale { get; init; } = 1;
}
