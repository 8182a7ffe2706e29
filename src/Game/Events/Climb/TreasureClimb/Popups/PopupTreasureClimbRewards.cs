/*
 * Shows the rewards of a finished climb round and pays them out on a claim. OnAppear spawns one
 * hidden view per config from the list that Show stored, and ShowRewards reveals them together
 * after a short delay. The views are display only: ClaimRewards has TreasureClimbData grant the
 * rewards of the player's place, then passes the completion handler on and closes.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

/// <summary>What the player's chest held. Claim settles the round and sends the rewards to their counters.</summary>
public sealed partial class PopupTreasureClimbRewards : UIPanel
{
    private const float ShowRewardDelay = 0.35f;

    private readonly Node rewardsContainer;
    private readonly RewardPositioner rewardPositioner;
    private readonly VXButton claimButton;
    private readonly List<Reward> _rewards = [];
    private List<RewardConfig> _rewardConfigs = [];
    private Action? _rewardCompleteHandler;

    public readonly record struct Data(List<RewardConfig> rewardConfigs);

    public static PopupTreasureClimbRewards? Instance => Showing<PopupTreasureClimbRewards>();

    /// <param name="rewardCompleteHandler">Runs once, after the rewards have flown to their counters.</param>
    public static PopupTreasureClimbRewards Show(Data data, Action rewardCompleteHandler) =>
        Open<PopupTreasureClimbRewards>(popup => (popup._rewardConfigs, popup._rewardCompleteHandler) = (data.rewardConfigs, rewardCompleteHandler));

    public override void OnAppear()
    {
        base.OnAppear();
        DestroyRewards();
        foreach (var config in _rewardConfigs)
        {
            var reward = config.SpawnRewardLuckyWheel(rewardsContainer);
            reward.Node.Active = false;
            _rewards.Add(reward);
        }
        claimButton.Interactable = true;
        Run(ShowRewards());
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        // Stops a reveal that is still waiting before the views it would touch are destroyed.
        StopRoutines();
        DestroyRewards();
    }

    public void ClaimRewards()
    {
        claimButton.Interactable = false;
        // Goes before the IsGettingReward check, because confirming a finished round is what asks
        // RewardController for the payout.
        TreasureClimbData.Current.TryConfirmRoundFinished();

        // Taken out of the field first, so a second claim finds null and cannot run it again.
        var handler = _rewardCompleteHandler;
        _rewardCompleteHandler = null;
        var rewards = RewardController.Instance;
        // While a payout runs, the handler waits for its end; with none under way, it runs at
        // once.
        if (rewards.IsGettingReward) rewards.onCompleteGetRewards = handler;
        else handler?.Invoke();
        Close();
    }

    private IEnumerator<Wait> ShowRewards()
    {
        yield return Wait.Seconds(ShowRewardDelay);
        foreach (var reward in _rewards) reward.Node.Active = true;
        rewardPositioner.Place(_rewards);
        AudioAssistant.Instance.PlaySfx(Sfx.OpenChest);
    }

    private void DestroyRewards()
    {
        foreach (var reward in _rewards) reward.Node.Destroy();
        _rewards.Clear();
    }
}
