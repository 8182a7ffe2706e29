using nkast.Aether.Physics2D.Collision.Shapes;

namespace Boltwick.Engine.Physics;

/// <summary>
/// Rigid bodies on layers. Only bodies of one layer meet, and a layer in which everything sleeps is not stepped at all, so
/// what happens next never depends on how long it lay still or on what the other layers did.
/// </summary>
public sealed class PhysicsWorld(Vector2 gravity)
{
    /// <summary>Seconds that one <see cref="Step"/> simulates.</summary>
    public const float StepTime = 0.02f;

    private const float Density = 1;

    private readonly Dictionary<int, PhysicsLayer> layers = [];

    public bool IsAtRest
    {
        get
        {
            foreach (var layer in layers.Values)
            {
                if (!layer.IsAtRest) return false;
            }
            return true;
        }
    }

    /// <summary>The body stays where it is until it is hinged or dropped.</summary>
    public RigidBody AddBody(Outline outline, Pose pose, int layer, Surface surface) =>
        Layer(layer).Add(outline.ConvexParts.Select(part => new PolygonShape(part.ToVertices(), Density)), pose, surface);

    public RigidBody AddCircle(Vector2 center, float radius, int layer, Surface surface) =>
        Layer(layer).Add([new CircleShape(radius, Density)], new Pose(center, 0), surface);

    public void Step()
    {
        foreach (var layer in layers.Values) layer.Step();
    }

    private PhysicsLayer Layer(int number) =>
        layers.TryGetValue(number, out var layer) ? layer : layers[number] = new PhysicsLayer(gravity);
}
