namespace Boltwick.Engine.Animation;

/// <summary>What a <see cref="Particles"/> node emits. Lengths are pixels, angles degrees and times seconds.</summary>
public sealed record ParticleEffect
{
    /// <summary>How many appear at once on playing.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear in each second of the <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been streaming for a lifetime already.</summary>
    public bool Prewarm { get; init; }

    public int MaxParticles { get; init; } = 300;

    /// <summary>Each particle takes one of these pictures; without any it is a plain <see cref="Shape"/>.</summary>
    public IReadOnlyList<Artwork> Art { get; init; } = [];

    public ParticleShape Shape { get; init; }

    /// <summary>Each particle takes one.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>What the colour turns into over a life.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The box around the node in which they are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Picks a birthplace around the node for each, where a box will not do.</summary>
    public Func<Vector2>? Source { get; init; }

    /// <summary>How far along its direction each is born.</summary>
    public FloatRange Radius { get; init; }

    /// <summary>0 is right and 90 is up.</summary>
    public FloatRange Direction { get; init; } = (0, 360);

    public FloatRange Speed { get; init; } = (150, 400);
    public FloatRange Life { get; init; } = (0.5f, 0.9f);

    /// <summary>The width.</summary>
    public FloatRange Size { get; init; } = (16, 28);

    public FloatRange Angle { get; init; } = (0, 360);
    public FloatRange Spin { get; init; }

    /// <summary>Keeps each pointing the way it flies, as sparks do.</summary>
    public bool FacesForward { get; init; }

    /// <summary>Flips in a second, as of falling paper.</summary>
    public FloatRange Flutter { get; init; }

    /// <summary>Downward, in pixels per second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air slows them, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Multiplies the size, over a life from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Linear((0, 1));

    public Curve AlphaOverLife { get; init; } = Curve.Linear((0.7f, 1), (1, 0));

    /// <summary>They stay where they were born as the node moves on.</summary>
    public bool Trails { get; init; }
}
