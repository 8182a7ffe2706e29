namespace Boltwick.Engine.Animation;

public enum ParticleShape
{
    Dot,
    Square,

    /// <summary>A slip of confetti, half as tall as it is wide.</summary>
    Strip,

    /// <summary>A star of four thin points.</summary>
    Sparkle,

    Ring,
}
