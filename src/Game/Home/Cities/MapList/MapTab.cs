namespace Boltwick.Game.Home;

/// <summary>The list of cities, with the last at the top.</summary>
public sealed class MapTab : MainScreenTabContent
{
    private const float ItemHeight = 305;

    /// <summary>How many coming cities show above the newest when the tab opens.</summary>
    private const int CitiesAhead = 2;

    private readonly RecyclingList<BuildMapConfig> scroller;

    public MapTab() => Content = Wash(Tone.Cyan).Holding(
        Pattern(),
        scroller = new RecyclingList<BuildMapConfig>(gap: 22, new Insets(30, 30, 30, BarHeight + 70))
            .Rows(ItemHeight, () => new MapItemCellView(), (cell, city, _) => cell.Init(city))
            .Filling(new Insets(0, HeaderHeight - 12, 0, 0)),
        Header(Strings.Cities.Title, Tone.Blue));

    private static BuildMapConfigGroup Cities => Cfg.gameCfg.buildMapConfigGroup;

    public override void Init() => scroller.Show(Enumerable.Reverse(Cities.mapConfigs));

    public override void Activate()
    {
        Log.Info("Init map tab");
        Init();
        scroller.ScrollToRow(Math.Max(0, scroller.Count - 1 - Cities.GetNewestMapIndex() - CitiesAhead));
    }
}
