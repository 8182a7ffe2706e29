namespace Boltwick.Engine.Animation;

public struct Particle
{
    /// <summary>The owner's to use; 0 at birth.</summary>
    public int Tag;

    internal Vector2 Position, Velocity;
    internal float Age, Life, Size, Angle, Spin, Flutter;
    internal Color Color;
    internal int Picture;
}
