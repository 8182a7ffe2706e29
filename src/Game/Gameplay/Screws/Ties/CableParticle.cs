namespace Boltwick.Game.Gameplay;

/// <summary>A point of a rope, in the world. Its speed is the step from its old position.</summary>
public sealed class CableParticle(Vector2 position)
{
    private Vector2 _oldPosition = position;
    private Node? _boundTo;

    public Vector2 Position { get; set; } = position;
    public bool IsFree => _boundTo == null;

    public void Bind(Node node)
    {
        _boundTo = node;
        Position = _oldPosition = node.WorldPosition;
    }

    public void UnBind() => _boundTo = null;

    /// <summary>Where to draw it, this far between the last step and the next.</summary>
    public Vector2 PositionAt(float stepFraction) =>
        _boundTo?.WorldPosition ?? Vector2.Lerp(_oldPosition, Position, stepFraction);

    /// <param name="fall">What gravity adds in one step.</param>
    /// <param name="keep">The share of its speed that the air leaves it.</param>
    public void Integrate(Vector2 fall, float keep) =>
        (_oldPosition, Position) = (Position, _boundTo?.WorldPosition ?? Position + (Position - _oldPosition) * keep + fall);
}
