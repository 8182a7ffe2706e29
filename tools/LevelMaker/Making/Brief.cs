namespace Boltwick.LevelMaker.Making;

/// <summary>What one level is to be like.</summary>
/// <param name="Seed">Decides all that the brief leaves open.</param>
public sealed record Brief(int Seed, Figure Figure, Palette Palette, int Screws, int Layers)
{
    /// <summary>The share of games that the <see cref="GreedyPlayer"/> should win.</summary>
    public float WinRate { get; init; } = 1;

    /// <summary>The figure stands on a backdrop, which makes room for more screws.</summary>
    public bool IsMounted { get; init; }

    public Difficulty Difficulty { get; init; }
    public NewMechanic NewMechanic { get; init; } = NewMechanic.None;
    public IReadOnlyList<NewMechanic> Mechanics { get; init; } = [];

    public bool IsLesson => NewMechanic != NewMechanic.None;
}
