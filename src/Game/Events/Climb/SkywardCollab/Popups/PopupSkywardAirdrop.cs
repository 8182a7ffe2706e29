/*
 * Switches between a claimable crate and a countdown to the next. UpdateDisplay picks the state
 * and starts its watcher; when that state ends, the watcher calls UpdateDisplay again, so the two
 * hand over to each other until no crate is left and the popup closes.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

/// <summary>A crate that can be opened now, or the countdown to the next one, and what a crate can hold.</summary>
public sealed partial class PopupSkywardAirdrop : UIPanel
{
    private readonly Node claimableContainer, incomingContainer;
    private readonly Label textRemain;
    private readonly UIClockTimer timer;
    private readonly UIRewardPreview rewardPreview;
    private readonly PopupAnimCloser animCloser;

    public static PopupSkywardAirdrop? Instance => Showing<PopupSkywardAirdrop>();

    public static PopupSkywardAirdrop Show() => Open<PopupSkywardAirdrop>();

    public override void OnAppear()
    {
        base.OnAppear();
        UpdateDisplay(out var number);
        // WatchEnd has to start after UpdateDisplay, which stops the running routines when it sets
        // a state.
        if (number <= 0) Close();
        else Run(WatchEnd());
    }

    public override void Hide()
    {
        base.Hide();
        CleanUp();
    }

    public void CloseByAnim() => animCloser.Close();

    public void HandleClaimClicked()
    {
        // The popup closes before the claim is tried, so either the failure notice or the rewards
        // appear without it.
        Close();
        if (!SkywardCollabController.TryClaimAirdrop(out var rewards))
        {
            PopupNotification.Show(Strings.Skyward.ClaimFailed.Text);
            return;
        }

        PopupDisplayRewards.Show(rewards, () =>
        {
            // Balloons count towards the crew's week, so the event popup is told of them if it is
            // open, once the rewards have been shown.
            if (rewards.Find(reward => reward.rewardType == RewardType.SkywardCollab) is { } balloons)
                PopupSkywardCollab.Instance?.NotifyCollectibleAdded(balloons.value);
        });
    }

    /// <summary>
    /// A claimable crate goes before an incoming one. Callers read a number of 0 or less as no
    /// crate left.
    /// </summary>
    private void UpdateDisplay(out int number)
    {
        if (SkywardCollabController.CheckClaimableAirdrop(out number))
        {
            (claimableContainer.Active, incomingContainer.Active) = (true, false);
            UpdateClaimable();
        }
        else if (SkywardCollabController.CheckIncomingAirdrop(out number))
        {
            (claimableContainer.Active, incomingContainer.Active) = (false, true);
            UpdateIncoming(number);
        }
        if (number > 0) rewardPreview.Refill(SkywardCollabConfig.Current.GetAirdropTopDistinctRewards());
    }

    private void UpdateClaimable()
    {
        textRemain.Text = $"{Strings.Skyward.Remain.Text} <color=#ef3f46>{SkywardCollabController.CountFutureAirdrop()}</color>" +
            $"/{SkywardCollabConfig.Current.MaxAirdropCount}";
        // Ends the watcher of the previous state, so that two never react to the same change.
        StopRoutines();
        Run(WatchClaimable());
    }

    private void UpdateIncoming(int number)
    {
        // The number counts from 1, so crate 1 is Airdrops[0]; 0 would fall outside the list.
        var start = SkywardCollabController.GetAirdropStartDateTime(SkywardCollabConfig.Current.Airdrops[number - 1].timeHour);
        timer.InitTimer((int)SkywardCollabController.GetRemainingSeconds(start));
        StopRoutines();
        Run(WatchIncoming());
    }

    private IEnumerator<Wait> WatchClaimable()
    {
        yield return Wait.While(() => SkywardCollabController.CheckClaimableAirdrop(out _));
        // This crate's time is over or it was claimed. If another crate follows, UpdateDisplay has
        // already started its watcher and this routine can end.
        UpdateDisplay(out var number);
        if (number > 0)
        {
            PopupNotification.Show(Strings.Skyward.ActiveTimeout.Text);
            yield break;
        }
        PopupNotification.Show(Strings.Skyward.Over.Text);
        Close();
    }

    private IEnumerator<Wait> WatchIncoming()
    {
        yield return Wait.Until(() => SkywardCollabController.CheckClaimableAirdrop(out _));
        // Normally finds the crate now claimable; a number of 0 or less means none is left.
        UpdateDisplay(out var number);
        if (number > 0) yield break;

        PopupNotification.Show(Strings.Skyward.Over.Text);
        Close();
    }

    private IEnumerator<Wait> WatchEnd()
    {
        yield return Wait.While(() => SkywardCollabController.IsInProgress);
        Close();
    }

    private void CleanUp()
    {
        StopRoutines();
        rewardPreview.CleanUp();
    }
}
