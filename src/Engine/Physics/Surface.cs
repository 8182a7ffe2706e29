namespace Boltwick.Engine.Physics;

/// <summary>How a body slides and bounces on another; both run from 0 to 1.</summary>
public readonly record struct Surface(float Friction, float Bounce);
