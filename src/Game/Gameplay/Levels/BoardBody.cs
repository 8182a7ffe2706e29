namespace Boltwick.Game.Gameplay;

/// <summary>
/// How a board moves: still on two screws or more, swinging on one, falling on none, and gone once out of view.
/// </summary>
public sealed class BoardBody
{
    // Together these end the widest swing in about three seconds.
    private const float SwingDamping = 2.4f;
    private const float HingeFrictionArm = 0.05f;

    private const float FallDamping = 0.05f;
    private const float TumbleDamping = 0.6f;

    // A board that stands right above its last screw would balance there for ever, so it is tipped over.
    private const float BalanceWidth = 0.15f;
    private const float BalanceHeight = 0.2f;
    private const float TipSpeed = 50;

    private const float MovingSquaredSpeed = 0.5f;
    private const float MovingAngularSpeed = 1;
    private const float RecentTime = 2.5f;

    private readonly Outline outline;
    private readonly RigidBody body;
    private readonly List<Vector2> pins;
    private float simulateTime;
    private bool isFrozen;

    internal BoardBody(BoardData data, RigidBody body, IEnumerable<Vector2> pins)
    {
        Data = data;
        outline = data.Outline;
        this.body = body;
        this.pins = [.. pins];
        FollowPins();
    }

    public BoardData Data { get; }

    /// <summary>Where the screws that still hold it are, in the world.</summary>
    public IReadOnlyList<Vector2> Pins => pins;

    public Pose Pose => body.Pose;

    /// <summary>It has left the view or was broken.</summary>
    public bool IsGone { get; private set; }

    public bool IsMoving =>
        !IsGone && (body.Velocity.LengthSquared() > MovingSquaredSpeed || MathF.Abs(body.AngularVelocity) > MovingAngularSpeed);

    public bool IsRecentlyStartMoving => !IsGone && simulateTime is > 0 and < RecentTime;

    /// <inheritdoc cref="RigidBody.PoseAt"/>
    public Pose PoseAt(float stepFraction) => body.PoseAt(stepFraction);

    public bool Contains(Vector2 point) => !IsGone && outline.Contains(Pose.ToLocal(point));

    /// <summary>Whether it lies over a screw at this point, whatever their layers.</summary>
    public bool Covers(Vector2 screw) => !IsGone && outline.OverlapsCircle(Pose.ToLocal(screw), PuzzlePhysics.CoverRadius);

    /// <summary>The screw at this point has been turned out.</summary>
    public void Unpin(Vector2 screw)
    {
        if (pins.Remove(screw) && !isFrozen && !IsGone) FollowPins();
    }

    /// <summary>Keeps the board where it is from now on, whatever happens to its screws.</summary>
    public void Freeze()
    {
        isFrozen = true;
        if (!IsGone) body.HoldStill();
    }

    public void Remove()
    {
        if (!IsGone) body.Remove();
        IsGone = true;
    }

    internal void AfterStep()
    {
        if (IsGone || pins.Count > 1) return;
        simulateTime += PhysicsWorld.StepTime;
        if (pins.Count == 0 && !outline.Bounds.Transformed(Pose.Matrix).Overlaps(PlayField.View)) Remove();
    }

    private void FollowPins()
    {
        if (pins is [var pivot]) SwingAround(pivot);
        else if (pins.Count == 0) body.Drop(FallDamping, TumbleDamping);
    }

    private void SwingAround(Vector2 pivot)
    {
        body.Hinge(pivot, SwingDamping, HingeFrictionArm);
        var lean = Pose.ToWorld(outline.Centroid) - pivot;
        if (lean.Y > BalanceHeight && MathF.Abs(lean.X) < BalanceWidth) body.Spin(pivot, lean.X < 0 ? TipSpeed : -TipSpeed);
    }
}
