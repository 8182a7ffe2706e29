/*
 * Feeds the pass's level data to a recycling list and finds cards in it. Init has to come before
 * the first filled SetData, since creating a cell needs the container. The first SetData fills the
 * list and later ones copy statuses into the rows already held, until CleanUp empties it. Levels
 * are counted from 1 in the public methods and rows from 0 in the list.
 */
using Cell = Boltwick.Game.Events.Contests.UIContractorPassCell;

namespace Boltwick.Game.Events.Contests;

/// <summary>The pass's levels in a list that keeps cells only for the rows in view.</summary>
public sealed class UIContractorPassScrollerController : Component
{
    private const float Gap = 0;
    private const float ScrollTweenTime = 0.6f;
    private static readonly Easing ScrollTweenType = Ease.InOutSine;

    /// <summary>The share of the view above the level that is scrolled to.</summary>
    private const float Align = 0.35f;

    private readonly RecyclingList<Cell.Data> scroller;
    private readonly List<Cell.Data> _dataList = [];
    private IContractPassContainer? _container;

    public UIContractorPassScrollerController() => Content = scroller =
        new RecyclingList<Cell.Data>(Gap, new Insets(0, 16, 0, 16)).Rows(Cell.Height, Create, Bind, cell => cell.CleanUp());

    public ScrollView Scroller => scroller;

    public void Init(IContractPassContainer container) => _container = container;

    /// <summary>A list of the same season only updates what the cells show, so that it keeps its place.</summary>
    public void SetData(List<Cell.Data> dataList)
    {
        if (_dataList.Count > 0)
        {
            // Only statuses and flags are copied, for as many rows as both lists have. Levels and
            // reward configs stay as first given, so another season's data needs CleanUp first.
            for (var i = 0; i < Math.Min(_dataList.Count, dataList.Count); i++)
            {
                var (held, fresh) = (_dataList[i], dataList[i]);
                (held.freePassRewardStatus, held.goldPassRewardStatus) = (fresh.freePassRewardStatus, fresh.goldPassRewardStatus);
                (held.active, held.goldPassActivated) = (fresh.active, fresh.goldPassActivated);
            }
            // Rows out of view need no refresh, as Bind reads the updated data when they come
            // back.
            foreach (var cell in scroller.VisibleCells<Cell>()) cell.Refresh();
            return;
        }
        // Filled before Show, because Bind takes the row count from this list to tell which level
        // is last.
        _dataList.AddRange(dataList);
        scroller.Show(_dataList);
    }

    /// <summary>
    /// The level is clamped to a row that exists: with 30 levels, level 0 goes to row 0 and level
    /// 31 to row 29. An empty list gives row 0.
    /// </summary>
    public Tween ScrollTo(int level, bool instant, Action? completeHandler = null) => scroller.ScrollToRow(
        Math.Clamp(level - 1, 0, Math.Max(0, _dataList.Count - 1)), Align, instant ? 0 : ScrollTweenTime, ScrollTweenType,
        completeHandler);

    /// <summary>
    /// Null when the list has no cell for that level, so callers must allow for a level out of
    /// view.
    /// </summary>
    public UIPassReward? GetCardRewardFree(int level) => scroller.CellAt<Cell>(level - 1)?.RewardFree;

    /// <summary>
    /// Looks through the cells in view alone; a claimable card that is scrolled away is not in the
    /// result.
    /// </summary>
    public void GetCardRewardList(RewardStatus rewardStatus, out List<UIPassReward> freeCards, out List<UIPassReward> goldCards)
    {
        var cells = scroller.VisibleCells<Cell>();
        freeCards = [.. cells.Select(cell => cell.RewardFree).Where(card => card.Status == rewardStatus)];
        goldCards = [.. cells.Select(cell => cell.RewardGold).Where(card => card.Status == rewardStatus)];
    }

    public void CleanUp()
    {
        // Emptying the data is also what makes the next SetData build the list afresh instead of
        // updating it.
        _dataList.Clear();
        scroller.Clear();
    }

    private Cell Create() => new(_container ?? throw new InvalidOperationException("The pass's list has no popup."));

    private void Bind(Cell cell, Cell.Data data, int index)
    {
        cell.Init(index, _dataList.Count);
        cell.SetData(data);
    }
}
