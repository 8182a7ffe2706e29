namespace Boltwick.LevelMaker.Making;

public static class Layout
{
    /// <summary>The figure's boards with plain screws in them, as yet without colours or toolboxes.</summary>
    public static LevelData Of(Figure figure, Palette palette, int screws)
    {
        List<BoardData> boards = [.. figure.Coats.SelectMany((coat, index) => coat.Boards.Select(board => board with { Layer = index + 1 }))];
        return new LevelData
        {
            Figure = figure.Name,
            BoardDatas = boards,
            OverrideLayerColorMap = figure.Coats.Index().ToDictionary(coat => coat.Index + 1, coat => palette[coat.Item.Paint]),
            ScrewDatas = new ScrewPlacer(boards).Place(screws),
        };
    }
}
