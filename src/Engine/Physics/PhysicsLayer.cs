using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Boltwick.Engine.Physics;

/// <summary>The bodies that can touch one another.</summary>
internal sealed class PhysicsLayer
{
    private readonly List<RigidBody> bodies = [];

    public PhysicsLayer(Vector2 gravity)
    {
        World = new World(gravity.ToAether());
        Wall = World.CreateBody();
    }

    public World World { get; }

    /// <summary>What hinges are fastened to.</summary>
    public Body Wall { get; }

    public bool IsAtRest => bodies.TrueForAll(static body => body.IsAtRest);

    public RigidBody Add(IEnumerable<Shape> shapes, Pose pose, Surface surface)
    {
        var body = World.CreateBody(pose.Position.ToAether(), float.DegreesToRadians(pose.Rotation));
        foreach (var fixture in shapes.Select(body.CreateFixture))
        {
            fixture.Friction = surface.Friction;
            fixture.Restitution = surface.Bounce;
        }
        bodies.Add(new RigidBody(this, body, pose));
        return bodies[^1];
    }

    public void Remove(RigidBody body) => bodies.Remove(body);

    /// <summary>A sleeping body would not notice that what it leans on has given way.</summary>
    public void Wake() => bodies.ForEach(static body => body.Wake());

    public void Step()
    {
        if (!IsAtRest)
        {
            // Nothing here is thin or fast enough to pass through another body in one step, so no sweeps are needed.
            var iterations = new SolverIterations { VelocityIterations = 8, PositionIterations = 4 };
            World.Step(PhysicsWorld.StepTime, ref iterations);
        }
        foreach (var body in bodies) body.ReadPose();
    }
}
