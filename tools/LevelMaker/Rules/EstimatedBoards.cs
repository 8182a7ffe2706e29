namespace Boltwick.LevelMaker.Rules;

/// <summary>The boards of one game, looked up in a <see cref="BoardAtlas"/> instead of simulated.</summary>
public sealed class EstimatedBoards : IBoards
{
    private readonly BoardAtlas atlas;
    private readonly ScrewSet[] pins;
    private readonly ScrewSet[] covers;

    public EstimatedBoards(BoardAtlas atlas)
    {
        this.atlas = atlas;
        pins = [.. atlas.Pins];
        covers = [.. atlas.StartCovers];
        Release([]);
    }

    public ScrewSet Covered { get; private set; }

    /// <summary>Behind two boards or more, where their colour cannot be made out.</summary>
    public ScrewSet Hidden { get; private set; }

    /// <summary>The screws that still hold this screw's board.</summary>
    public ScrewSet Mates(int screw) => pins[atlas.BoardOf(screw)];

    /// <summary>The screws that this screw's board lies over.</summary>
    public ScrewSet Behind(int screw) => covers[atlas.BoardOf(screw)];

    public void Release(ReadOnlySpan<int> screws)
    {
        foreach (var screw in screws)
        {
            var board = atlas.BoardOf(screw);
            pins[board] = pins[board].Without(screw);
            if (pins[board].Count > 1) continue;
            foreach (var mate in atlas.LayerMates[board]) covers[mate] = atlas.CoverOf(mate, pins);
        }

        (Covered, Hidden) = (default, default);
        foreach (var cover in covers)
        {
            Hidden |= Covered & cover;
            Covered |= cover;
        }
    }
}
