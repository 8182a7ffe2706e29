/*
 * Runs a spin from the tap to the prize display. The button calls TrySpin, which asks for a
 * rewarded ad; once it is watched, HandleAdWatched has LuckyWheelData draw and grant the prize,
 * then turns the wheel to the slot it names. The wheel's two callbacks shrink the controls at the
 * start and bring them back with the result at the end. UpdateData copies the spin count and
 * countdown from the data to the view, and ResetShow clears leftover animation on appearing and
 * disappearing.
 */
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Economy;

/// <summary>A spin for an ad. The prize is the player's before the wheel turns; the rest is show.</summary>
public sealed partial class PopupLuckyWheel : UIPanel, UIButtonSpinLuckyWheel.IButtonSpinContainer
{
    public const string ContentId = "lucky_wheel";

    private const float SpinFocusTransitionDuration = 0.3f;
    private const float LuckyWheelScaleDuration = 0.8f;
    private const float SpinningScale = 1.1f;

    private static readonly Color ColorAttemptCount = Tone.Green.Light;

    /// <summary>
    /// OnAppear replaces this object and Hide triggers it, so an action must be added to the new
    /// one, after OnAppear has run.
    /// </summary>
    public PendingActionEndHandler endHandler = new();

    private readonly UILuckyWheelReward luckyWheel;
    private readonly Node luckyWheelContainer;
    private readonly Node attemptContainer;
    private readonly Label textAttemptCount;
    private readonly Node timeContainer;
    private readonly UIClockTimer timer;
    private readonly UIButtonSpinLuckyWheel buttonSpin;
    private readonly UIPopupReward rewardResult;

    /// <summary>What makes way while the wheel turns.</summary>
    private readonly Node messageContainer, actionsContainer, closeContainer;

    private Sequence? _transition;

    public static PopupLuckyWheel? Instance => Showing<PopupLuckyWheel>();

    private static LuckyWheelData Data => LuckyWheelData.Current;

    public static PopupLuckyWheel Show(bool resetRotation = true)
    {
        var popup = Open<PopupLuckyWheel>();
        // Without the reset, the wheel keeps the angle at which the last spin left it.
        if (resetRotation) popup.luckyWheel.ResetRotation();
        return popup;
    }

    public override void OnAppear()
    {
        base.OnAppear();
        // Keeps the pool's order, since the index that the draw returns is used as the slot
        // number.
        luckyWheel.InitRewards(Cfg.gameCfg.LuckyWheelConfig.RewardPool.ConvertAll(entry => entry.reward));
        buttonSpin.Init(this);
        ResetShow();
        endHandler = new PendingActionEndHandler();
        UpdateData();
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        luckyWheel.CleanUp();
        ResetShow();
        LuckyWheelData.TrackOnboarding(LuckyWheelData.Step.Closed);
        // Closing during the onboarding sets a saved flag, which stops TrySpin from reporting the
        // Spun step from then on.
        if (LuckyWheelData.IsOnboardingTrigger()) Data.MarkIgnoreTrackingSpin();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_lucky_wheel");
    }

    public override void Hide()
    {
        base.Hide();
        endHandler.Trigger();
    }

    public void TrySpin()
    {
        if (luckyWheel.IsSpinning) return;
        if (Data.AttemptCount <= 0)
        {
            PopupNotification.Show(Strings.Wheel.ComeBackTomorrow, spawnTrans: luckyWheel);
            AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonContinue, ContentId);
            return;
        }

        AdManager.Instance.ShowRewardedAds(AdPlacement.SpinLuckyWheel, HandleAdWatched);
        if (!Data.IgnoreTrackingSpin) LuckyWheelData.TrackOnboarding(LuckyWheelData.Step.Spun);
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonAds, ContentId);
    }

    protected override void RegisterEvent()
    {
        (luckyWheel.onSpinStarted, luckyWheel.onSpinCompleted) = (HandleSpinStarted, HandleSpinCompleted);
        // The day can turn while the popup is open, and the count and countdown must follow.
        Listen(Evm.OnLuckyWheelReset, UpdateData);
    }

    protected override void UnregisterEvent()
    {
        base.UnregisterEvent();
        (luckyWheel.onSpinStarted, luckyWheel.onSpinCompleted) = (null, null);
    }

    private void HandleAdWatched()
    {
        // The draw stands first in the condition, so a popup closed during the ad still spends the
        // spin and grants the prize; just the show is skipped.
        if (Data.TrySpin(out var index, out _) && IsOpen)
        {
            luckyWheel.Spin(index);
            UpdateData();
        }
        DailyQuestManager.Instance.UpdateQuestItem(DailyQuestType.SpinWheel, 1);
    }

    private void HandleSpinStarted() => Focus(controlsScale: 0, Ease.InBack)
        .And(luckyWheelContainer.ScaleTo(SpinningScale, LuckyWheelScaleDuration, Ease.InOutSine));

    private void HandleSpinCompleted(UIWheelItemReward slot)
    {
        // This only displays the prize, which was granted before the wheel moved. A slot that was
        // never filled has no config and shows nothing.
        if (slot.RewardConfig is { } prize) rewardResult.Show(prize);
        Focus(controlsScale: 1, Ease.OutBack).And(luckyWheelContainer.ScaleTo(1, SpinFocusTransitionDuration));
        AudioAssistant.Instance.PlaySfx(Sfx.LuckyWheelEnd);
    }

    private Sequence Focus(float controlsScale, Easing ease)
    {
        // A transition still running would scale the same nodes towards another goal.
        _transition?.Stop();
        // A scale of 0 also locks the close button, from the first frame of the shrinking until
        // the spin has completed.
        closeContainer.Interactable = controlsScale > 0;
        return _transition = Tween.Sequence(this)
            .Then(messageContainer.ScaleTo(controlsScale, SpinFocusTransitionDuration, ease))
            .And(actionsContainer.ScaleTo(controlsScale, SpinFocusTransitionDuration, ease))
            .And(closeContainer.ScaleTo(controlsScale, SpinFocusTransitionDuration, ease));
    }

    private void ResetShow()
    {
        _transition?.Stop();
        // A stopped transition leaves its nodes at any scale between 0 and 1.1, so all four are
        // set back directly.
        messageContainer.Scale = actionsContainer.Scale = closeContainer.Scale = luckyWheelContainer.Scale = Vector2.One;
        closeContainer.Interactable = true;
        rewardResult.Hide();
    }

    private void UpdateData()
    {
        var hasSpins = Data.AttemptCount > 0;
        (attemptContainer.Active, timeContainer.Active) = (hasSpins, !hasSpins);
        buttonSpin.ToggleEnable(hasSpins);
        textAttemptCount.Text =
            $"<color={ColorAttemptCount}>{Data.AttemptCount}</color>/{Cfg.gameCfg.LuckyWheelConfig.MaxAttemptCount}";
        timer.InitTimer((int)Data.GetRemainingSeconds());
    }
}
