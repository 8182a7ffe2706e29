using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Boltwick.Engine.Physics;

/// <summary>A body of a <see cref="PhysicsWorld"/>: held still, hinged to the wall, or free.</summary>
public sealed class RigidBody
{
    private readonly PhysicsLayer layer;
    private readonly Body body;
    private RevoluteJoint? hinge;
    private Pose previousPose;

    internal RigidBody(PhysicsLayer layer, Body body, Pose pose)
    {
        this.layer = layer;
        this.body = body;
        body.IgnoreCCD = true;
        Pose = previousPose = pose;
    }

    /// <summary>As of the last step.</summary>
    public Pose Pose { get; private set; }

    public Vector2 Velocity => body.LinearVelocity.ToNumerics();

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity => float.RadiansToDegrees(body.AngularVelocity);

    /// <summary>Held still, or asleep after half a second without moving.</summary>
    public bool IsAtRest => body.BodyType == BodyType.Static || !body.Awake;

    /// <summary>For drawing: the pose at a fraction of the way from the step before last to the last.</summary>
    public Pose PoseAt(float stepFraction) => Pose.Lerp(previousPose, Pose, stepFraction);

    public void HoldStill() => Become(BodyType.Static, 0, 0);

    /// <param name="pivot">A point of the world.</param>
    /// <param name="damping">The share of its speed that the body loses in a second.</param>
    /// <param name="frictionArm">The hinge holds the body's own weight up to this far to one side of the pivot.</param>
    public void Hinge(Vector2 pivot, float damping, float frictionArm)
    {
        Become(BodyType.Dynamic, damping, damping);
        hinge = new RevoluteJoint(layer.Wall, body, pivot.ToAether(), useWorldCoordinates: true)
        {
            MotorEnabled = true,
            MaxMotorTorque = body.Mass * layer.World.Gravity.Length() * frictionArm,
        };
        layer.World.Add(hinge);
    }

    public void Drop(float linearDamping, float angularDamping) => Become(BodyType.Dynamic, linearDamping, angularDamping);

    /// <summary>Sets the body turning around a point of the world.</summary>
    public void Spin(Vector2 pivot, float degreesPerSecond)
    {
        body.AngularVelocity = float.DegreesToRadians(degreesPerSecond);
        var arm = body.WorldCenter.ToNumerics() - pivot;
        body.LinearVelocity = (new Vector2(-arm.Y, arm.X) * body.AngularVelocity).ToAether();
    }

    /// <summary>Takes the body out of the world for good. It keeps its last pose.</summary>
    public void Remove()
    {
        HoldStill();
        previousPose = Pose;
        layer.World.Remove(body);
        layer.Remove(this);
    }

    internal void Wake() => body.Awake = true;

    internal void ReadPose()
    {
        previousPose = Pose;
        if (body.BodyType == BodyType.Dynamic) Pose = new Pose(body.Position.ToNumerics(), float.RadiansToDegrees(body.Rotation));
    }

    private void Become(BodyType type, float linearDamping, float angularDamping)
    {
        if (hinge != null) layer.World.Remove(hinge);
        hinge = null;
        body.BodyType = type;
        body.LinearDamping = linearDamping;
        body.AngularDamping = angularDamping;
        layer.Wake();
    }
}
