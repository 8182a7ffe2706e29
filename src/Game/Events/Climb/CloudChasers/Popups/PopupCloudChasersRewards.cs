/*
 * Shows a list of already granted rewards as icons that pop in together after a short delay.
 * OnAppear spawns them hidden and starts Reveal, and a tap anywhere on the tap area closes the
 * popup. OnDisappear clears the state and then calls the close handler and the end handler, in
 * that order.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

/// <summary>What a floor, a chest or a place gave. It grants nothing: its callers have granted already.</summary>
public sealed class PopupCloudChasersRewards : UIPanel
{
    private const float ShowRewardDelay = 0.35f;

    private readonly Node rewardsContainer;
    private readonly RewardPositioner rewardPositioner;
    private readonly List<Reward> _rewards = [];
    private List<RewardConfig> _rewardConfigs = [];
    private Action? _closeHandler;
    private PendingActionEndHandler? _endHandler;

    public PopupCloudChasersRewards()
    {
        rewardsContainer = new Node();
        rewardPositioner = rewardsContainer.Attach(new RewardPositioner());
        Content = Overlay(
                Ribbon(Strings.Rewards.Title, Tone.Cyan),
                Layered(Rays(760).Spinning(0.05f).Faded(0.7f), rewardsContainer.Zoomed(1.2f)).Sized(DialogWidth, 480),
                TapToContinue())
            .Holding(TapArea(Close).Named("Continue"));
    }

    public static PopupCloudChasersRewards? Instance => Showing<PopupCloudChasersRewards>();

    public static PopupCloudChasersRewards Show(
        List<RewardConfig> rewardConfigs, Action? closeHandler, PendingActionEndHandler? endHandler) =>
        Open<PopupCloudChasersRewards>(popup =>
            (popup._rewardConfigs, popup._closeHandler, popup._endHandler) = (rewardConfigs, closeHandler, endHandler));

    public override void OnAppear()
    {
        base.OnAppear();
        foreach (var config in _rewardConfigs)
        {
            var icon = config.SpawnRewardLuckyWheel(rewardsContainer);
            // Hidden until Reveal, so the icons are not seen before they have been placed.
            icon.Active = false;
            _rewards.Add(icon);
        }
        Run(Reveal());
    }

    public override void Close()
    {
        // A further tap on a popup that is no longer open is neither handled nor tracked again.
        if (!IsOpen) return;
        base.Close();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonContinue, "cloud_chaser_end_rewards");
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        // Copied out first because CleanUp nulls both fields; they run after it, so a handler that
        // shows this popup again does not have its new state wiped.
        var (closed, ended) = (_closeHandler, _endHandler);
        CleanUp();
        closed?.Invoke();
        ended?.Trigger();
    }

    public void CleanUp()
    {
        // Stopped before the icons are destroyed, so that Reveal cannot wake up and touch them
        // when the popup closes within the delay.
        StopRoutines();
        foreach (var reward in _rewards) reward.Node.Destroy();
        _rewards.Clear();
        (_rewardConfigs, _closeHandler, _endHandler) = ([], null, null);
    }

    private IEnumerator<Wait> Reveal()
    {
        yield return Wait.Seconds(ShowRewardDelay);
        foreach (var reward in _rewards) reward.Active = true;
        rewardPositioner.Place(_rewards);
        foreach (var reward in _rewards) reward.PopIn();
        AudioAssistant.Instance.PlaySfx(Sfx.OpenChest);
    }
}
