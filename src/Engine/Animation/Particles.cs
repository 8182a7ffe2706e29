/*
 * Simulates a particle effect on a node and tells listeners when it has run dry. The attached
 * Driver ties it to the node's life: enabling may call Play, each late frame calls Step, and
 * disabling clears it. Play sets up the stream and the burst, Emit adds what Born makes, and Step
 * moves it all through Simulate. Stopped is raised from Step alone, once both the stream and the
 * list are empty.
 */
using System.Runtime.InteropServices;

namespace Boltwick.Engine.Animation;

/// <summary>Emits and draws an effect, in pixels: <c>InWorld()</c> stands it among world units. Deactivating it clears it.</summary>
public sealed partial class Particles : Node
{
    private const float PrewarmStep = 0.05f;

    private readonly List<Particle> particles = [];
    private float streamLeft;
    /// <summary>
    /// The fraction of a particle carried between frames: a Rate of 30 at 60 frames a second adds
    /// 0.5 a frame, so one is born every second frame.
    /// </summary>
    private float owed;
    private Vector2? lastWorldPosition;

    /// <param name="playOnEnable">Plays each time that the node comes to life.</param>
    public Particles(ParticleEffect effect, bool playOnEnable = false)
    {
        Effect = effect;
        Attach(new Driver(this, playOnEnable));
    }

    public ParticleEffect Effect { get; set; }

    /// <summary>Raised when nothing more will be emitted and the last particle has died.</summary>
    public Signal Stopped { get; } = new();

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// A view into the list's own storage, so writes reach the particles. Don't hold it across
    /// Emit, Play or Stop, which may change the list.
    /// </summary>
    public Span<Particle> Alive => CollectionsMarshal.AsSpan(particles);

    /// <summary>Plays an effect at a world point, on a node that destroys itself afterwards.</summary>
    public static Particles Spawn(ParticleEffect effect, Node parent, Vector2 world)
    {
        var spawned = parent.Add(new Particles(effect).Pinned(Anchors.Center));
        // Undoes the camera's scale and the zoom of all ancestors, so that a length in the effect
        // stays a pixel: with 100 pixels a unit and ancestors zoomed 2 in total, it is 1/200.
        spawned.Zoom = parent.FindAbove<UiRoot>() != null ? 1 : 1 / (Camera.PixelsPerUnit * RestingZoom(parent));
        spawned.WorldPosition = world;
        spawned.Stopped.Add(spawned.Destroy);
        spawned.Play();
        return spawned;

        static float RestingZoom(Node? node) => node == null ? 1 : node.Zoom * RestingZoom(node.Parent);
    }

    /// <summary>Adds the burst to whatever is still flying, and starts the stream anew.</summary>
    public void Play()
    {
        streamLeft = Effect.Rate > 0 ? Effect.Duration : 0;
        if (Effect.Prewarm && particles.Count == 0)
        {
            // Needs streamLeft set already, and uses it up: a finite Duration is shorter by the
            // time simulated here. The burst comes afterwards, so it starts unaged.
            for (var time = 0f; time < Effect.Life.Max; time += PrewarmStep) Simulate(PrewarmStep);
        }
        Emit(Effect.Burst);
    }

    public void Emit(int count)
    {
        // With nothing flying, the old position is forgotten, or newborn trails would be shifted
        // by a move made before their birth.
        if (particles.Count == 0) lastWorldPosition = null;
        // Set even for a count of 0, so that an effect which emits nothing still reaches Step and
        // raises Stopped.
        IsPlaying = true;
        for (; count > 0 && particles.Count < Effect.MaxParticles; count--) particles.Add(Born());
    }

    /// <summary>Ends the stream. What is flying lives out its life, unless it is cleared.</summary>
    public void Stop(bool clear = false)
    {
        streamLeft = 0;
        if (clear) particles.Clear();
    }

    private Particle Born()
    {
        var (effect, random) = (Effect, Rng.Cosmetic);
        // One direction serves both birthplace and velocity, so with a Radius they fly straight
        // outwards.
        var direction = Vector2.UnitX.Rotated(effect.Direction.Draw());
        var scatter = new Vector2(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f));
        return new Particle
        {
            Position = (effect.Source?.Invoke() ?? scatter * effect.Area) + direction * effect.Radius.Draw(),
            Velocity = direction * effect.Speed.Draw(),
            Life = effect.Life.Draw(),
            Size = effect.Size.Draw(),
            Angle = effect.Angle.Draw(),
            Spin = effect.Spin.Draw(),
            Flutter = effect.Flutter.Draw(),
            Color = effect.Colors[random.Next(effect.Colors.Count)],
            Picture = random.Next(),
        };
    }

    private void Step()
    {
        if (!IsPlaying) return;
        if (Effect.Trails && lastWorldPosition is { } last)
        {
            // Where the node stood last frame, seen from where it stands now: after a move of 10
            // to the right it is (-10, 0), which cancels the move.
            var shift = ToLocal(last);
            foreach (ref var particle in Alive) particle.Position += shift;
        }
        Simulate(Time.Delta);
        lastWorldPosition = WorldPosition;
        if (streamLeft > 0 || particles.Count > 0) return;
        // Cleared before the signal, so that a listener may call Play again without being
        // overruled.
        IsPlaying = false;
        Stopped.Raise();
    }

    private void Simulate(float seconds)
    {
        // Drag is exponential, so the slowing does not depend on frame length: a Drag of 2 keeps
        // e^-1, about 0.37, over half a second in any number of steps.
        var (pull, kept) = (new Vector2(0, -Effect.Gravity * seconds), MathF.Exp(-Effect.Drag * seconds));
        foreach (ref var particle in Alive)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle = Effect.FacesForward ? particle.Velocity.Angle() : particle.Angle + particle.Spin * seconds;
        }
        // The dead go before the births below, which makes room under MaxParticles.
        particles.RemoveAll(static particle => particle.Age >= particle.Life);

        if (streamLeft <= 0) return;
        owed += Effect.Rate * MathF.Min(seconds, streamLeft);
        streamLeft -= seconds;
        Emit((int)owed);
        // Only the fraction is kept: births refused at MaxParticles are dropped, not made up
        // later.
        owed %= 1;
    }

    private sealed class Driver(Particles owner, bool playOnEnable) : Component
    {
        protected override void OnEnable()
        {
            if (playOnEnable) owner.Play();
        }

        protected internal override void OnLateFrame() => owner.Step();

        protected override void OnDisable() => owner.Stop(clear: true);
    }
}
