/*
 * Poses a city piece afresh each frame from the game clock, its period and its phase. Nothing is
 * added up from frame to frame, so pieces with equal periods stay in step however uneven the
 * frames are.
 */
namespace Boltwick.Game.Home;

/// <summary>Keeps a piece of the city moving: sails turn, boats rock, lamps pulse.</summary>
public sealed class PieceMotion(PieceLayout.Motion motion) : Component
{
    private const float PulseDepth = 0.12f;
    private const float DegreesRockedPerPixel = 0.3f;

    private Vector2 rest;

    public enum Kind
    {
        Spin,

        /// <summary>Circles upright, in step with a <see cref="Spin"/> of the same period.</summary>
        Orbit,
        Bob,
        Sway,
        Pulse,
    }

    protected override void OnCreate()
    {
        // Must be read before the first OnFrame, since Orbit and Bob move the piece around this
        // point.
        rest = Node.Position;
        OnFrame();
    }

    protected override void OnFrame()
    {
        // Repeat keeps the turn between 0 and 1. With period 4, phase 0.25 and the clock at 1, the
        // turn is 0.5, so degrees is -180 and wave is (-1, 0).
        var degrees = -360 * Maths.Repeat(Time.Now / motion.period + motion.phase, 1);
        var wave = Vector2.UnitX.Rotated(degrees);
        switch (motion.kind)
        {
            case Kind.Spin:
                Node.Rotation = degrees;
                break;
            case Kind.Orbit:
                Node.Position = rest + wave * motion.reach;
                break;
            case Kind.Bob:
                Node.Y = rest.Y + wave.Y * motion.reach;
                // A reach of 10 pixels rocks the piece by up to 3 degrees either way.
                Node.Rotation = wave.X * motion.reach * DegreesRockedPerPixel;
                break;
            case Kind.Sway:
                Node.Rotation = wave.Y * motion.reach;
                break;
            case Kind.Pulse:
                Node.UniformScale = 1 + wave.Y * PulseDepth;
                break;
        }
    }
}
