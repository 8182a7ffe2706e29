/*
 * Shows what is still claimable at the season's end, offers the gold pass while it is off, and
 * grants everything as the popup goes. OnAppear sets the layout and ShowResults spawns the rewards
 * after a delay. Claim, Continue and a gold activation all lead to Close, and OnDisappear then
 * claims, directly or after the gold celebration. onEnded runs last, once the reward overlay is
 * done or when there is none to wait for.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>
/// The season's last word: whatever was reached and not claimed is granted, and while the gold pass is off its rewards are
/// offered one last time, with a share of their coins on top.
/// </summary>
public sealed partial class PopupContractorPassRewards : UIPanel
{
    private const float ResultDelay = 0.5f;
    private const float MiniScale = 0.8f;
    private const float SaleScaleDuration = 0.7f, SaleInitScale = 1, SaleTargetScale = 1.06f;
    /// <summary>
    /// Display text for the bonus that ExtraCoinRatio sets; the two have to be changed together.
    /// </summary>
    private const string CoinBonus = "+10%";

    /// <summary>The coins that the gold track gives at the end are worth this much more.</summary>
    private const float ExtraCoinRatio = 0.1f;

    private readonly List<Reward> _rewards = [];
    /// <summary>
    /// Set when the gold pass is activated while this popup listens, and read in OnDisappear to
    /// choose whether the gold celebration comes before the claim.
    /// </summary>
    private bool _activateGoldPass;

    /// <summary>Runs once, when the end's rewards are granted.</summary>
    public Action? onEnded;

    public static PopupContractorPassRewards? Instance => Showing<PopupContractorPassRewards>();

    private static ContractorSeasonData Season => BattlePassData.Season;

    public static PopupContractorPassRewards Show() => Open<PopupContractorPassRewards>();

    public override void OnAppear()
    {
        base.OnAppear();
        _activateGoldPass = false;
        // Count and gold state give the layouts. With nothing to claim and gold off, for example,
        // both reward grids are hidden, while the all-claimed message, the Continue button and the
        // gold offer show.
        var count = Season.GetAvailableRewards().Count;
        var isGold = Season.GoldPass.IsActivated;
        rewardPositionerFull.Node.Active = count > 0 && isGold;
        rewardPositionerMini.Node.Active = count > 0 && !isGold;
        goldPassContainer.Active = !isGold;
        confettiContainer.Active = unclaimedMessageContainer.Active = buttonClaimContainer.Active = count > 0;
        buttonCloseContainer.Active = claimedContainer.Active = count == 0;
        textPrice.Text = IAPManager.Instance.GetPriceText(IapProductName.ContractorGoldPass);

        // The pulse loops without end, so it is stopped and the scale put back to 1 before a new
        // one starts; otherwise a reopened popup could pulse from a leftover size.
        saleContent.StopTweens(Channels.Scale);
        saleContent.UniformScale = SaleInitScale;
        saleContent.ScaleTo(SaleTargetScale, SaleScaleDuration, Ease.InOutSine).Yoyo(-1);
        Tween.After(this, ResultDelay, ShowResults);
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        saleContent.StopTweens(Channels.Scale);
        foreach (var reward in _rewards) reward.Node.Destroy();
        _rewards.Clear();
        // TryClaimEndReward is passed on as the hidden callback, so the claim, now with the gold
        // track open, waits until the celebration is dismissed.
        if (_activateGoldPass) PopupContractorPassGoldRewards.Show(false, TryClaimEndReward);
        else TryClaimEndReward();
    }

    /// <summary>
    /// Closing is enough: the grant itself happens in OnDisappear.
    /// </summary>
    public void Claim() => Close();

    public void Purchase() => IAPManager.Instance.BuyProduct(IapProductName.ContractorGoldPass);

    /// <summary>
    /// Purchase just starts the buying; this event is what confirms it and closes the popup.
    /// </summary>
    protected override void RegisterEvent() => Listen(Evm.OnContractorGoldPassActivated, _ =>
    {
        _activateGoldPass = true;
        Close();
    });

    private void ShowResults()
    {
        AudioAssistant.Instance.PlaySfx(Sfx.OpenChest);
        var rewards = RewardController.CollapseRewardConfigs(Season.GetAvailableRewards());
        if (Season.GoldPass.IsActivated)
        {
            Spawn(rewards, rewardPositionerFull, 1);
            return;
        }

        Spawn(rewards, rewardPositionerMini, MiniScale);
        // These gold rewards are a preview of the offer. Showing them grants nothing.
        var gold = Spawn(RewardController.CollapseRewardConfigs(Season.GetGoldPassAvailableRewards(true)), rewardPositionerGoldPass, MiniScale);
        foreach (var reward in gold.Where(reward => reward.RewardType == RewardType.Coin)) reward.SetExtra(CoinBonus);
    }

    private List<Reward> Spawn(List<RewardConfig> configs, RewardPositioner positioner, float scale)
    {
        List<Reward> spawned = [.. configs.Select(config => config.SpawnReward(positioner.Node, scale))];
        // Every spawned reward is also kept here, whichever grid it is in, so that OnDisappear can
        // destroy them all.
        _rewards.AddRange(spawned);
        positioner.Place(spawned);
        return spawned;
    }

    /// <summary>Grants the season's rest, and the gold coin bonus, then lets the end go on.</summary>
    private void TryClaimEndReward()
    {
        // Worked out before TryClaimAvailable, which marks the levels claimed. Each coin reward is
        // rounded by itself, halves to the even number: 25 coins give 2.5 and so 2, 35 give 3.5
        // and so 4, and 5 give 0.5 and so 0, which the last filter drops.
        List<RewardConfig> bonus = [.. Season.GetGoldPassAvailableRewards(false)
            .Where(reward => reward.rewardType == RewardType.Coin)
            .Select(reward => new RewardConfig(RewardType.Coin, (int)Math.Round(reward.value * ExtraCoinRatio, MidpointRounding.ToEven)))
            .Where(reward => reward.value > 0)];
        Season.MarkEndViewed();
        var rewards = RewardController.Instance;
        // When a claim was made and the overlay exists, the end waits for the overlay to complete.
        // With nothing to claim no overlay opens, so Finish has to be called here or onEnded would
        // not run.
        if (Season.TryClaimAvailable(out _, bonus) && rewards.Exists()) rewards.onCompleteGetRewards = Finish;
        else Finish();
    }

    private void Finish()
    {
        var ended = onEnded;
        onEnded = null;
        ended?.Invoke();
    }
}
