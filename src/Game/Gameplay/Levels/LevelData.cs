namespace Boltwick.Game.Gameplay;

/// <summary>One puzzle, as <see cref="LevelFile"/> stores it.</summary>
public sealed record LevelData
{
    public const int LayerCount = 10;

    /// <summary>What the boards depict. Players never see the name.</summary>
    public string Figure { get; init; } = "";

    public Difficulty Difficulty { get; init; }
    public int DefaultQueueHole { get; init; } = 5;
    public bool HasTimeLimit => TimeLimit > 0;

    /// <summary>Seconds; 0 for a level that is not timed.</summary>
    public int TimeLimit { get; init; }

    public NewMechanic NewMechanic { get; init; } = NewMechanic.None;

    /// <summary>The hint in the play field; empty for a level without one.</summary>
    public Phrase TutorialTextLs { get; init; }

    public IReadOnlyList<ToolboxData> ToolboxDatas { get; init; } = [];
    public IReadOnlyDictionary<int, Color> OverrideLayerColorMap { get; init; } = new Dictionary<int, Color>();
    public IReadOnlyList<BoardData> BoardDatas { get; init; } = [];
    public IReadOnlyList<ScrewDataBase> ScrewDatas { get; init; } = [];

    /// <summary>Taps that win the level if each waits until all is still, as indices into <see cref="AllScrews"/>.</summary>
    public IReadOnlyList<int> Solution { get; init; } = [];

    /// <summary>
    /// Every screw in the order in which it is built: chained children come just before the screw that they hold.
    /// </summary>
    public IReadOnlyList<ScrewDataBase> AllScrews() =>
    [
        .. ScrewDatas.SelectMany(IEnumerable<ScrewDataBase> (screw) => screw is ChainedScrewData chained
            ? [.. chained.Screws.Select(child => child with { Layer = screw.Layer }), screw]
            : [screw]),
    ];

    /// <summary>The level may repaint a layer's boards, but not change how much shows through them.</summary>
    public Color GetBoardColor(int layer, Color layerColor) =>
        OverrideLayerColorMap.TryGetValue(layer, out var color) ? color.WithAlpha(layerColor.A) : layerColor;
}
