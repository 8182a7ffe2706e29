/*
 * Shows one calendar day as a card whose look follows the saved calendar. Init stores the day and
 * its rewards, spawns either a chest or loose icons, and ends in UpdateStatus, which derives the
 * status and has SetStatus apply it to the nodes. Claim acts only on the status set last, so a
 * card must be refreshed before it is claimed.
 */
namespace Boltwick.Game.Economy;

/// <summary>One day's card on the calendar.</summary>
public sealed partial class DailyRewardItem : VXComponent
{
    private const float ChestScale = 0.62f;
    private const float SingleIconScale = 1.05f;
    private const float IconScale = 0.85f;
    private const float ClaimedAlpha = 0.5f;

    private readonly Painted bg;
    private readonly Painted frame;
    private readonly Label dayLabel;
    private readonly Node claimed;
    private readonly Node claimable;
    private readonly RewardGlow glow;
    private readonly Node rewardContainer;
    private readonly VXButton chestContainer;
    private readonly TooltipController tooltipController;
    private Status _status;
    private List<RewardConfig> _rewardConfigs = [];
    private int _day;
    private RewardChest? _chest;

    public enum Status { NotClaimable, Claimable, Claimed }

    private static DailyRewardData Calendar => Gm.data.privateData.DailyRewardData;

    public void Init(int day, ExtraFeatureConfig.DailyRewardRewardConfig rewardConfig)
    {
        (_day, _rewardConfigs) = (day, rewardConfig.Rewards);
        dayLabel.Format(Strings.Daily.Day, day);
        // Init also runs on a card that is already filled, so the old icons and chest go first or
        // they would pile up.
        Utils.DestroyChildrenImmediate(rewardContainer);
        _chest?.Node.DestroyNow();
        chestContainer.Active = rewardConfig.isChest;
        _chest = rewardConfig.isChest ? rewardConfig.rewardChestConfig.SpawnChest(chestContainer.Node, ChestScale) : null;
        if (_chest == null)
        {
            var scale = _rewardConfigs.Count == 1 ? SingleIconScale : IconScale;
            foreach (var reward in _rewardConfigs) reward.SpawnReward(rewardContainer, scale);
        }

        UpdateStatus();
    }

    /// <summary>
    /// The count is tested first, because IsRewardClaimable is false both for a day not reached and
    /// for one already taken. With a count of 3 and only day 3 untaken, day 4 is NotClaimable, day
    /// 3 Claimable and day 2 Claimed.
    /// </summary>
    public void UpdateStatus() => SetStatus(
        Calendar.DailyRewardCheckInCount < _day ? Status.NotClaimable :
        Calendar.IsRewardClaimable(_day) ? Status.Claimable : Status.Claimed);

    public void SetStatus(Status status)
    {
        _status = status;
        var isClaimed = status == Status.Claimed;
        (claimable.Active, claimed.Active, glow.Active) = (status == Status.Claimable, isClaimed, !isClaimed);
        rewardContainer.Alpha = isClaimed ? ClaimedAlpha : 1;
        Paint(status == Status.Claimable ? Tone.Gold : isClaimed ? Tone.Green : _chest != null ? Tone.Purple : Tone.Blue);
        if (isClaimed) _chest?.ChestOpenInstant();
        else _chest?.Idle();
    }

    public void Claim()
    {
        if (_status != Status.Claimable) return;

        // The calendar is marked before the signal goes out, since the popup's listener asks it
        // whether anything is still due.
        Calendar.OnDailyRewardClaim(_day);
        CompactRewardController.Instance.GetReward(_rewardConfigs, rewardContainer.WorldPosition);
        SetStatus(Status.Claimed);
        this.Bump(0.08f);
        Evm.OnDailyRewardClaim.Raise();
    }

    public void ShowTooltip()
    {
        tooltipController.ShowTooltip(chestContainer, _rewardConfigs);
        AnalyticManager.TrackSelectContent(ContentTypeValue.RewardChest, PopupDailyReward.ContentId);
    }
}
