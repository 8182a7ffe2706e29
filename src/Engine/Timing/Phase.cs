namespace Boltwick.Engine.Timing;

/// <summary>The points of a frame at which routines resume.</summary>
internal enum Phase
{
    Frame,
    FixedStep,
    FrameEnd,
}
