namespace Boltwick.Game.Gameplay;

/// <summary>One board of a level. It is mirrored first, then turned, then placed.</summary>
public sealed record BoardData(BoardConfig Config)
{
    public int Layer { get; init; } = 1;
    public Vector2 Position { get; init; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; init; }

    public bool FlipX { get; init; }
    public bool FlipY { get; init; }

    /// <summary>The shape around the board's own origin, already mirrored.</summary>
    public Outline Outline => Config.GetOutline(FlipX, FlipY);

    public Pose Pose => new(Position, Rotation);
}
