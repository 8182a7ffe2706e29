namespace Boltwick.Game.Gameplay;

/// <summary>The measures, in world units, that levels are designed to.</summary>
public static class PlayField
{
    public const float ScrewRadius = 0.4f;

    /// <summary>What the camera shows. A board that has left it is gone.</summary>
    public static readonly Rect View = Rect.Around(Vector2.Zero, new Vector2(10.8f, 19.2f));

    /// <summary>Where boards start: below the toolboxes and the queue, above the boosters.</summary>
    public static readonly Rect BoardArea = new(new Vector2(-5.2f, -6.8f), new Vector2(5.2f, 4f));

    /// <summary>A level with a hint keeps its boards above this strip.</summary>
    public static readonly Rect HintArea = new(BoardArea.Min, new Vector2(BoardArea.Max.X, -5.4f));
}
