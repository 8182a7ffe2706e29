namespace Boltwick.Game.Events.Climb;

/// <summary>The tower as a list of storeys, the roof first. It finds a floor's cell and scrolls to it.</summary>
public sealed class UICloudChasersTowerScroller : Component
{
    private const float ScrollTweenTime = 0.5f;

    /// <summary>Where a floor stops in the view: 0 at the top, 1 at the bottom.</summary>
    private const float ScrollOffset = 0.62f;

    /// <summary>Cells are kept this far out of view, so that a jump over several floors still finds both ends.</summary>
    private const float Overscan = 2400;

    private readonly RecyclingList<UICloudChasersFloorV2.Data> scroller;
    private ITowerContainer? _container;
    private List<UICloudChasersFloorV2.Data>? _dataList;

    public UICloudChasersTowerScroller()
    {
        scroller = new RecyclingList<UICloudChasersFloorV2.Data>()
            .Rows(HeightOf, () => new UICloudChasersFloorV2(), Bind, cell => cell.CleanUp());
        scroller.Overscan = (Overscan, Overscan);
        Content = scroller.Filling();
    }

    public float ScrollPosition => scroller.Offset;

    public void Init(ITowerContainer container)
    {
        _container = container;
        scroller.Offset = 0;
    }

    /// <summary>Keeps the list that is there and refreshes what changed in it, or loads a new one from the top.</summary>
    public void SetData(List<UICloudChasersFloorV2.Data> dataList)
    {
        if (_dataList is { Count: > 0 } held)
        {
            for (var i = 0; i < Math.Min(held.Count, dataList.Count); i++)
            {
                (held[i].chestStatus, held[i].floorStatus, held[i].avatar) =
                    (dataList[i].chestStatus, dataList[i].floorStatus, dataList[i].avatar);
            }
            foreach (var cell in scroller.VisibleCells<UICloudChasersFloorV2>()) cell.RefreshCellView();
            return;
        }
        _dataList = dataList;
        scroller.Show(dataList);
    }

    public int GetCellIndex(int floor) => (_dataList?.Count ?? 0) - 1 - floor;

    /// <summary>The scroll position that shows the floor where the tower's floors stop.</summary>
    public float OffsetOf(int floor) => scroller.OffsetOfRow(GetCellIndex(floor), ScrollOffset);

    public Tween ScrollTo(int floor, bool instant, Action? completeHandler = null) =>
        scroller.ScrollToRow(GetCellIndex(floor), ScrollOffset, instant ? 0 : ScrollTweenTime, Ease.InOutSine, completeHandler);

    public Tween ScrollToForJump(int floor, float duration, Easing ease, Action? completeHandler = null) =>
        scroller.ScrollToRow(GetCellIndex(floor), ScrollOffset, duration, ease, completeHandler);

    /// <summary>Null when the floor's cell is not made, being far out of view.</summary>
    public UICloudChasersFloorV2? GetFloor(int floor) => scroller.CellAt<UICloudChasersFloorV2>(GetCellIndex(floor));

    public void ToggleInteractable(bool on) => scroller.Draggable = on;

    public void HandleChestClicked(int floor) => _container?.HandlerFloorChestClicked(floor);

    public void CleanUp()
    {
        scroller.Clear();
        _dataList = null;
    }

    private static float HeightOf(UICloudChasersFloorV2.Data data) => data.isRoof ? UICloudChasersFloorV2.RoofHeight
        : data.number <= 0 ? UICloudChasersFloorV2.GroundHeight : UICloudChasersFloorV2.FloorHeight;

    private void Bind(UICloudChasersFloorV2 cell, UICloudChasersFloorV2.Data data, int index)
    {
        cell.Node.Name = $"Cell {index}";
        cell.Init(this);
        cell.SetData(data);
    }
}
