namespace Boltwick.Game.Core;

/// <summary>Walks its node straight to a point of the world: nothing in the game's world stands in the way.</summary>
/// <param name="speed">World units a second.</param>
public sealed class NavAgent(float speed) : Component
{
    public float StoppingDistance { get; set; }
    public Vector2 Velocity { get; private set; }

    public Vector2? Destination
    {
        get;
        set => (PathPending, field) = (PathPending || field == null, value);
    }

    /// <summary>It has its first destination, and has not yet set out.</summary>
    public bool PathPending { get; private set; }

    public float RemainingDistance => Way.Length();

    private Vector2 Way => Destination - Node.WorldPosition ?? default;

    protected override void OnDisable() => Velocity = default;

    protected override void OnFrame()
    {
        PathPending = false;
        Velocity = RemainingDistance > StoppingDistance ? Way.Normalized() * speed : default;
        if (Velocity == default || Destination is not { } goal) return;
        Node.WorldPosition = RemainingDistance <= speed * Time.Delta ? goal : Node.WorldPosition + Velocity * Time.Delta;
    }
}
