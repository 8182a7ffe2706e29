namespace Boltwick.Engine.Audio;

/// <summary>A pitch in hertz, which glides to <paramref name="To"/> over the note's length.</summary>
internal readonly record struct Note(float From, float To, float Seconds);
