namespace Boltwick.LevelMaker.Making;

/// <summary>The first step from a figure to a level.</summary>
public static class Layout
{
    /// <summary>With no more screws than hold it together.</summary>
    public static LevelData Bare(Figure figure) => Of(figure.CenteredIn(PlayField.BoardArea), Palette.All[0], screws: 0);

    /// <summary>The figure's boards with plain screws in them, as yet without colours or toolboxes.</summary>
    public static LevelData Of(Figure figure, Palette palette, int screws)
    {
        var boards = figure.Coats
            .SelectMany((coat, index) => coat.Boards.Select(board => board with { Layer = index + 1 }))
            .ToList();
        return new LevelData
        {
            Figure = figure.Name,
            BoardDatas = boards,
            OverrideLayerColorMap = figure.Coats.Index().ToDictionary(coat => coat.Index + 1, coat => palette[coat.Item.Paint]),
            ScrewDatas = new ScrewPlacer(boards, figure.Coats.Count(coat => !coat.IsBackdrop)).Place(screws),
        };
    }
}
