namespace Boltwick.Game.Gameplay;

/// <summary>Builds a level's boards and screws on their depth layers, and keeps its physics running.</summary>
public sealed class Level : VXComponent
{
    /// <summary>Seconds in which the layers appear, from the back to the front.</summary>
    private const float AppearTime = 0.28f;

    private readonly Layer[] layers = [.. Enumerable.Range(1, LevelData.LayerCount).Select(number => new Layer(number))];
    private readonly List<Board> boards = [];
    private readonly List<ScrewBase> screws = [];
    private readonly Label tutText;

    public Level() => Content = new Node().Holding(layers).Holding(
        tutText = new Label("", TextStyles.Strong).Sized(890, 112)
            .At(PlayField.HintArea.Center * Camera.PixelsPerUnit + new Vector2(0, 14)).Sorted(PlayOrder.Hint));

    /// <summary>Empty until <see cref="Init"/>.</summary>
    public LevelData LevelData { get; private set; } = new();

    public PuzzlePhysics Physics { get; private set; } = new([], []);
    public IReadOnlyList<Board> Boards => boards;

    /// <summary>In the order of <see cref="LevelData.AllScrews"/>.</summary>
    public IReadOnlyList<ScrewBase> Screws => screws;

    /// <summary>Something is under way that may yet free a screw, so it is too early to call the level lost.</summary>
    public bool IsChanging => !Physics.IsAtRest
        || boards.Exists(static board => board.IsMoving || board.IsRecentlyStartMoving || board.IsAboutToShatter)
        || screws.Exists(static screw => screw.IsMoving || screw is LockedScrew { IsOpening: true });

    public void Init(LevelData levelData)
    {
        LevelData = levelData;
        SpawnLevel(levelData);
        foreach (var board in boards) board.Init(screws);
        foreach (var (index, screw) in screws.Index())
        {
            screw.ScrewId = index.ToKey();
            screw.Init();
        }
        WatchCovers();
        UpdateTutText();
        Appear();
    }

    /// <summary>Lifts the hint above a tutorial's mask, or puts it back.</summary>
    public void SetTextFocus(bool isFocused)
    {
        tutText.Sorting = isFocused ? GuiOrder.TutorialFocus : PlayOrder.Hint;
        tutText.Style = isFocused ? TextStyles.Lettering : TextStyles.Strong;
    }

    /// <summary>Of the boards that cover a screw, the one nearest to it.</summary>
    public Board? BoardJustOver(ScrewDataBase screw)
    {
        Board? nearest = null;
        foreach (var board in boards)
        {
            if (board.Data.Layer > (nearest?.Data.Layer ?? 0) && board.Covers(screw)) nearest = board;
        }
        return nearest;
    }

    /// <summary>Has every screw look at what covers it. Moving boards see to that by themselves.</summary>
    public void WatchCovers()
    {
        foreach (var screw in screws) screw.WatchCover();
    }

    protected override void OnFixedStep()
    {
        var wasAtRest = Physics.IsAtRest;
        Physics.Step();
        if (!wasAtRest) WatchCovers();
    }

    private void SpawnLevel(LevelData levelData)
    {
        Physics = new PuzzlePhysics(levelData.BoardDatas, levelData.AllScrews());
        foreach (var body in Physics.Boards) SpawnBoard(body);
        foreach (var data in levelData.ScrewDatas) SpawnScrew(data);
        foreach (var layer in layers) layer.UpdateChildLayer(levelData);
    }

    private void SpawnBoard(BoardBody body) => boards.Add(layers[body.Data.Layer - 1].Node.Add(new Board(body)));

    private void SpawnScrew(ScrewDataBase data)
    {
        var screw = data.SpawnScrew(Cfg.gameCfg.objConfig, layers[data.Layer - 1].Node);
        foreach (var earlier in screws) Link(screw, earlier);
        if (screw is ChainedScrew chained) screws.AddRange(chained.Screws);
        screws.Add(screw);
    }

    private static void Link(ScrewBase screw, ScrewBase earlier)
    {
        switch (screw, earlier)
        {
            case (LinkedScrew linked, LinkedScrew other):
                linked.TryLinkScrew(other);
                break;
            case (SwapScrew swap, SwapScrew other):
                swap.TryLinkSwapScrew(other);
                break;
            case (LockedScrew locked, KeyScrew key):
                locked.TryLinkKeyScrew(key);
                break;
            case (KeyScrew key, LockedScrew locked):
                locked.TryLinkKeyScrew(key);
                break;
        }
    }

    private void UpdateTutText()
    {
        if (LevelData.TutorialTextLs != default) tutText.Phrase = LevelData.TutorialTextLs;
    }

    private void Appear()
    {
        var deepest = boards.Select(board => board.Data.Layer).DefaultIfEmpty(1).Max();
        foreach (var board in boards) board.Appear(DelayOf(board.Data.Layer));
        foreach (var screw in screws) screw.Appear(DelayOf(screw.Data.Layer) + 0.1f);

        float DelayOf(int layer) => AppearTime * Math.Max(deepest - layer, 0) / deepest;
    }
}
