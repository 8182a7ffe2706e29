/*
 * Lays out a list of reward configs after a short delay, then calls back when the popup goes. Show
 * hands over the configs and the close handler, OnAppear spawns the rewards from them, and
 * OnDisappear destroys those nodes and runs the handler. Nothing is claimed here.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>What a tap on "claim all" brought, laid out in glowing rows. The rewards are granted already.</summary>
public sealed class PopupContractorPassClaimAllRewards : UIPanel
{
    private const float ShowRewardDelay = 0.3f;

    private readonly Node rewardsContainer;
    private readonly RewardPositioner rewardPositioner;
    private readonly List<Reward> _rewards = [];
    private List<RewardConfig> _rewardConfigs = [];
    private Action? _closeHandler;

    public PopupContractorPassClaimAllRewards() => Content = Dialog(Strings.SeasonPass.ClaimedTitle, onClose: Close, Tone.Gold, Tone.Orange,
        rewardsContainer = new Node().Sized(DialogWidth, 440).With(rewardPositioner = new RewardPositioner()),
        Button(Close, Tone.Green, Strings.Ui.Ok));

    public static PopupContractorPassClaimAllRewards? Instance => Showing<PopupContractorPassClaimAllRewards>();

    public static PopupContractorPassClaimAllRewards Show(List<RewardConfig> rewardConfigs, Action? closeHandler) =>
        Open<PopupContractorPassClaimAllRewards>(popup => (popup._rewardConfigs, popup._closeHandler) = (rewardConfigs, closeHandler));

    public override void OnAppear()
    {
        base.OnAppear();
        foreach (var config in _rewardConfigs)
        {
            var reward = config.SpawnReward(rewardsContainer);
            // Spawned hidden, since Place runs only after the delay and the rewards would
            // otherwise show unplaced for 0.3 seconds.
            reward.Node.Active = false;
            _rewards.Add(reward);
        }
        Tween.After(this, ShowRewardDelay, () =>
        {
            foreach (var reward in _rewards) reward.Node.Active = true;
            rewardPositioner.Place(_rewards);
            AudioAssistant.Instance.PlaySfx(Sfx.OpenChest);
        });
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        // Closing within the delay must drop the pending reveal, which would otherwise work on
        // rewards destroyed just below.
        this.StopTweens();
        foreach (var reward in _rewards) reward.Node.Destroy();
        _rewards.Clear();
        // Copied and cleared before the call, so a handler that shows this popup again does not
        // have its new handler wiped.
        var close = _closeHandler;
        _closeHandler = null;
        close?.Invoke();
    }

    public override void Close()
    {
        base.Close();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_contractor_pass_claim_all");
    }
}
