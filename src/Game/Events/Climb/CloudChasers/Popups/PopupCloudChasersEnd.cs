/*
 * Shows how the week went, then pays out and ends it when the player presses the button. OnAppear
 * picks the variant from the config and the tower's state, which decides whether Confirm or Claim
 * is on offer. Both close the popup, open PopupCloudChasersRewards if something was granted, and
 * call TryEnd. The end handler is triggered once: by OnDisappear, or by the rewards popup if it
 * was passed on.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

/// <summary>
/// The week's result: the place won in the race, or the floor reached. Its button grants what is due and closes the week,
/// after which the next window's tower stands.
/// </summary>
public sealed partial class PopupCloudChasersEnd : UIPanel
{
    private readonly Node completeContainer, nextTimeContainer, placementContainer;
    private readonly Label textPlacement, textProgress;
    private readonly UIClockTimer timer;
    private readonly Node bannerWon, bannerFailed;
    private readonly Mascot failedAnim;
    private readonly Node buttonConfirmContainer, buttonClaimContainer;
    private readonly PopupAnimCloser animHideGroup;
    private PendingActionEndHandler? _endHandler;

    public static PopupCloudChasersEnd? Instance => Showing<PopupCloudChasersEnd>();

    private static CloudChasersData Tower => CloudChasersData.Current;
    private static CloudChasersConfig Config => CloudChasersConfig.Current;

    public static PopupCloudChasersEnd Show(PendingActionEndHandler? endHandler) =>
        Open<PopupCloudChasersEnd>(popup => popup._endHandler = endHandler);

    /// <param name="place">1 for the first.</param>
    public static string GetPlacementMessage(int place) =>
        $"{Strings.CloudChasers.Placement1.Text}\n{Strings.CloudChasers.Placement2.Text} " + place switch
        {
            1 => Strings.CloudChasers.First.Text,
            2 => Strings.CloudChasers.Second.Text,
            3 => Strings.CloudChasers.Third.Text,
            _ => "",
        };

    public override void OnAppear()
    {
        base.OnAppear();
        foreach (var node in new[] { completeContainer, nextTimeContainer, placementContainer, bannerWon, bannerFailed })
            node.Active = false;
        bool hasWon;
        // With the race enabled only a prize place counts as a win, so a player who reached the
        // roof without one gets the failed banner and the floor reached. Without the race,
        // completing the tower is the win, and Confirm serves both outcomes.
        if (Config.enablePvp)
        {
            hasWon = Tower.TryGetPrizePlace(out var place);
            (placementContainer.Active, buttonClaimContainer.Active) = (hasWon, hasWon);
            (nextTimeContainer.Active, buttonConfirmContainer.Active) = (!hasWon, !hasWon);
            if (hasWon) textPlacement.Text = GetPlacementMessage(place);
        }
        else
        {
            hasWon = Tower.HasCompleted;
            (completeContainer.Active, nextTimeContainer.Active) = (hasWon, !hasWon);
            (buttonConfirmContainer.Active, buttonClaimContainer.Active) = (true, false);
        }
        textProgress.Text = $"{CloudChasersData.Floor}";
        (bannerWon.Active, bannerFailed.Active) = (hasWon, !hasWon);
        if (hasWon) AudioAssistant.Instance.PlaySfx(Sfx.SkyscraperSuccess);
        else failedAnim.Play(Mascot.Mood.Lose);
        timer.InitTimer(Tower.GetRemainingSeconds());
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        StopRoutines();
        // The field is emptied before the trigger, so the handler cannot fire a second time from
        // here.
        var ended = _endHandler;
        _endHandler = null;
        ended?.Trigger();
    }

    public void Confirm()
    {
        if (!IsOpen) return;

        // Read before the claim, because this list is what the rewards popup will show.
        var rewards = RewardController.CollapseRewardConfigs(Tower.GetUnclaimedReward(out _));
        // A non-null handler doubles as the sign that rewards were granted. It must be taken
        // before closing, or OnDisappear would trigger it before the player has seen them.
        var handler = rewards.Count > 0 && Tower.TryClaimUnclaimedRewards() ? TakeEndHandler() : null;
        CloseByAnim();
        if (handler != null) PopupCloudChasersRewards.Show(rewards, null, handler);
        Tower.TryEnd();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonContinue, "cloud_chaser");
    }

    public void Claim()
    {
        if (!IsOpen) return;

        // As in Confirm, a failed claim leaves the handler in its field for OnDisappear to
        // trigger, and no rewards popup opens.
        var handler = Tower.TryClaimPlacementReward(out var rewards) ? TakeEndHandler() : null;
        CloseByAnim();
        if (handler != null) PopupCloudChasersRewards.Show(rewards, () => { }, handler);
        Tower.TryEnd();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonReward, "cloud_chaser");
    }

    public void CloseByAnim() => animHideGroup.Close();

    /// <summary>The popup that follows triggers it in this one's place.</summary>
    private PendingActionEndHandler TakeEndHandler()
    {
        // A new handler stands in when the popup was opened without one, as from the home button,
        // so that null in the callers means only that nothing was granted.
        var handler = _endHandler ?? new PendingActionEndHandler();
        _endHandler = null;
        return handler;
    }
}
