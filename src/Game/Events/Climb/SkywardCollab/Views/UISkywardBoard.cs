using Boltwick.Game.Economy;
using Boltwick.Game.Social;
using static Boltwick.Game.Events.Climb.SkywardCollabData;

namespace Boltwick.Game.Events.Climb;

/// <summary>
/// The crew in placement order, each with what its place wins. Those who have yet to add a balloon stand under a divider,
/// and the player's own row stays pinned to the edge while it is out of view.
/// </summary>
public sealed class UISkywardBoard : VXComponent
{
    private const float DividerHeight = 64;
    private const float ShowAnimInterval = 0.04f;

    private readonly RankList<Entry, RankRow> scroller;
    private readonly TooltipController tooltipController;
    private int _currentOrder, _currentCollectibleCount;

    public UISkywardBoard() => Content = new Node().Holding(
        scroller = new RankList<Entry, RankRow>(() => new RankRow(scoreIcon: Art.Rewards.Balloon), Bind,
            divider: (entry => entry.Row == null, DividerHeight, () => Row(Divider().Wide(200),
                Text(TextStyles.Small, Strings.Skyward.NotYet), Divider().Wide(200)).Spaced(16)))
        {
            View = entry => PopupUserProfile.Show(entry.Row!.userID),
        }.Filling(),
        tooltipController = new TooltipController());

    public void Init() => (_currentOrder, _currentCollectibleCount) = (0, 0);

    public void UpdateData()
    {
        (_currentOrder, _currentCollectibleCount) = (0, 0);
        var myID = Gm.data.generalData.UserID;
        List<Entry> entries = [];
        foreach (var (index, row) in SkywardCollabController.GetPlacementData(SkywardCollabController.Guild).Index())
        {
            if (row.participant.CollectibleCount == 0 && entries.All(entry => entry.Row != null)) entries.Add(new Entry(null, 0));
            entries.Add(new Entry(row, index + 1));
            if (row.userID == myID) (_currentOrder, _currentCollectibleCount) = (index + 1, row.participant.CollectibleCount);
        }
        scroller.Show(entries, _currentOrder > 0 ? GetCurrentListOrder() - 1 : -1);
    }

    /// <summary>The player's row from 1, counting the divider above it; 0 when the player is not listed.</summary>
    public int GetCurrentListOrder() => _currentOrder == 0 ? 0 : _currentOrder + (_currentCollectibleCount == 0 ? 1 : 0);

    public void PlayShow() => Run(ShowRows());

    public void CleanUp()
    {
        StopRoutines();
        scroller.Scroller.Clear();
    }

    private void Bind(RankRow view, Entry entry, int index)
    {
        var (row, order) = (entry.Row!, entry.Order);
        view.ShowPlayer(order - 1, row.userID, row.member.MemberName, row.member.ProfileAvatarData, row.participant.CollectibleCount);
        var hasPrize = SkywardCollabConfig.Current.CheckHasPlacementReward(order, out var prize);
        var claimed = hasPrize && view.IsOwn && SkywardCollabController.GetPlacementRewardStatus() == PlacementRewardStatus.Claimed;
        view.ShowReward(hasPrize && prize!.rewards.Count == 1 && !claimed ? prize.rewards[0] : null);
        view.ShowChest(hasPrize && prize!.rewards.Count > 1
            ? new RewardChestConfig { chestType = prize.chestType, rewards = prize.rewards }
            : null, tooltipController, isOpen: claimed);
    }

    /// <summary>Each row comes in a little later than the one above it.</summary>
    private IEnumerator<Wait> ShowRows()
    {
        var rows = scroller.Scroller.VisibleCells<RankRow>();
        foreach (var row in rows) row.Node.Alpha = 0;
        foreach (var (index, row) in rows.Index())
        {
            yield return Wait.Seconds(ShowAnimInterval * index);
            row.Node.FadeTo(1, 0.2f);
            row.Node.PopIn();
        }
    }

    /// <summary>A member in their place, or the divider when <see cref="Row"/> is null.</summary>
    private sealed record Entry(SkywardCollabController.MemberPlacementData? Row, int Order);
}
