/*
 * Simulates a hanging rope or chain and draws it as one line. Init must come first: it lays out
 * the particles and ties both ends to their nodes. After that, each fixed step moves the particles
 * and pulls neighbours back to SegmentLength, and each late frame copies them into the line.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>A rope or chain between two nodes: a row of particles that fall, each held at its distance from the next.</summary>
public sealed class CableComponent : VXComponent
{
    private const float SegmentsPerUnit = 4;
    private const int VerletIterations = 2;
    private const int SolverIterations = 14;
    private const float Gravity = 9.81f;

    /// <summary>Without a little drag a rope would quiver for the whole level.</summary>
    private const float KeptSpeed = 0.985f;

    private const float FallTime = 3;

    private readonly Line line;
    private readonly Node startPoint;
    private readonly Node endPoint;
    private readonly float cableLength;
    private CableParticle[] points = [];

    private CableComponent(Line line, Node startPoint, Node endPoint, float cableLength)
    {
        Content = this.line = line;
        (this.startPoint, this.endPoint, this.cableLength) = (startPoint, endPoint, cableLength);
    }

    private float SegmentLength => cableLength / (points.Length - 1);

    /// <param name="length">At rest, in world units.</param>
    public static CableComponent Rope(Node from, Node to, float length) =>
        new(new Line(Tone.Wood.Light, 14) { Edge = (Tone.Wood.Edge, 3), Pattern = (Art.Puzzle.RopeTwist, 13) }, from, to, length);

    /// <inheritdoc cref="Rope"/>
    public static CableComponent Chain(Node from, Node to, float length) =>
        new(new Line(Color.Clear, 26) { Pattern = (Art.Puzzle.ChainLink, 27) }, from, to, length);

    public void Init()
    {
        // Rounding up keeps a segment at a quarter unit or less: a length of 2.6 gives 10.4, so 11
        // segments and 12 particles. The minimum of one leaves two ends to bind and SegmentLength
        // a divisor above zero.
        var segments = Math.Max((int)MathF.Ceiling(cableLength * SegmentsPerUnit), 1);
        var start = startPoint.WorldPosition;
        // The row starts straight and at full length, so its last point may miss the end node
        // until Bind moves it there.
        var step = (endPoint.WorldPosition - start).Normalized() * cableLength / segments;
        points = [.. Enumerable.Range(0, segments + 1).Select(index => new CableParticle(start + step * index))];
        points[0].Bind(startPoint);
        points[^1].Bind(endPoint);
        line.Faded(0).FadeTo(1, 0.4f, Ease.InQuad);
    }

    public void RemoveStartConstrain() => points[0].UnBind();

    public void RemoveEndConstrain() => points[^1].UnBind();

    /// <summary>Lets go at both ends, and switches off once it has fallen out of view.</summary>
    public void Drop()
    {
        RemoveStartConstrain();
        RemoveEndConstrain();
        Tween.After(this, FallTime, Disable);
    }

    public void Disable() => Active = false;

    protected override void OnFixedStep()
    {
        var fall = new Vector2(0, -Gravity * Time.FixedStep * Time.FixedStep);
        for (var pass = 0; pass < VerletIterations; pass++)
        {
            foreach (var point in points) point.Integrate(fall, KeptSpeed);
            // Correcting one pair upsets the pair before it, so the row is gone over many times;
            // fewer rounds would let the rope stretch.
            for (var round = 0; round < SolverIterations; round++)
            {
                for (var i = 1; i < points.Length; i++) HoldApart(points[i - 1], points[i]);
            }
        }
    }

    protected override void OnLateFrame()
    {
        line.Points.Clear();
        foreach (var point in points) line.Points.Add(line.ToLocal(point.PositionAt(Time.FixedBlend)));
    }

    private void HoldApart(CableParticle a, CableParticle b)
    {
        // With a segment of 0.25 and a gap of 0.35 the excess is 0.1: two free particles move 0.05
        // each, but beside a bound one the free particle moves the whole 0.1. Too short a gap
        // turns the excess round and pushes them apart.
        var gap = b.Position - a.Position;
        var excess = gap - gap.Normalized() * SegmentLength;
        var share = a.IsFree && b.IsFree ? 0.5f : 1;
        if (a.IsFree) a.Position += excess * share;
        if (b.IsFree) b.Position -= excess * share;
    }
}
