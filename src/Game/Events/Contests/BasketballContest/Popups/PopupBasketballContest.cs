/*
 * Runs the contest popup through its three stages: invitation, race and result. OnAppear picks the
 * invitation or the race modal from the contest's status, and ShowRace goes on to ShowResult once
 * the contest has finished. When the race countdown ends, it calls ShowRace again, so the popup
 * turns into the result while open. ShowResult stores the rank and whether it earns a prize, and
 * FinishEvent uses both when the button is tapped. Exits go through Close, directly or at the end
 * of an animation.
 */
using Boltwick.Game.Economy;
using static Boltwick.Game.Events.Contests.BasketballContestData;

namespace Boltwick.Game.Events.Contests;

/// <summary>The contest: an invitation until the player has scored, then the race, and at last its result.</summary>
public sealed partial class PopupBasketballContest : UIPanel
{
    private const float ClaimAreaTime = 0.35f;
    private const float AdmireTime = 1.5f;

    /// <summary>
    /// Triggered and replaced each time the popup disappears, so read this field anew for each
    /// showing and don't keep an old handler.
    /// </summary>
    public PendingActionEndHandler endHandler = new();

    private readonly Modal eventStart, eventInprogress;
    private readonly UIClockTimer eventStartTimer, eventProgressTimer;
    private readonly UIRewardPreview rewardPreview;
    private readonly PopupAnimCloser animCloser;
    private readonly UIAnimationFadeAlpha inprogressFadeAlpha;
    private readonly BasketballCourt court;
    private readonly BasketballCollectibleMultiplier collectibleMultiplier;
    private readonly BasketballContestMilestoneProgress milestoneProgress;
    private readonly BasketballContestFinishRankRewardCollector finishRankRewardCollector;
    private readonly BasketballContestParticipantList participantList;
    private readonly VXButton infoButton, closeButton, finishButton;
    private readonly Node frameMultiplierInProgress, claimArea, confetti;
    /// <summary>
    /// Set by ShowResult and read by FinishEvent, like the rank below, which is -1 until a result
    /// has been shown.
    /// </summary>
    private bool _isInTop;
    private int _rankFinishEvent = -1;

    public enum ArtWorkType { Inprogress, FinishWin, FinishLose }

    public static PopupBasketballContest? Instance => Showing<PopupBasketballContest>();

    private static BasketballContestData Contest => BasketballContestData.Current;

    public static PopupBasketballContest Show() => Open<PopupBasketballContest>();

    public override void OnAppear()
    {
        base.OnAppear();
        // Both are needed for the race: a contest past Init whose first level isn't completed
        // still shows the invitation.
        var isRacing = Contest is { EventStatus: not Status.Init, IsFirstLevelCompleted: true };
        (eventStart.Active, eventInprogress.Active) = (!isRacing, isRacing);
        (isRacing ? eventInprogress : eventStart).Anim.StartAnimIn();
        if (isRacing) ShowRace();
        else ShowInvitation();
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        PendingActionEndHandler.TriggerAndRenew(ref endHandler);
    }

    public override void Hide()
    {
        base.Hide();
        rewardPreview.ClearRewards();
        // Back to the state the constructor leaves, with neither face on until OnAppear chooses.
        eventStart.Active = eventInprogress.Active = false;
    }

    public void StartEvent()
    {
        ReportTap(ContentTypeValue.ButtonPlay, ContentId);
        Gm.PlayLevel();
        Close();
    }

    public void FinishEvent()
    {
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        // Already claimed, as when the result is opened again: the button just leaves, and neither
        // the claim nor the rank is reported twice.
        if (Contest.RewardClaimed)
        {
            FadeAway();
            AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonContinue, ContentId);
            return;
        }

        // Called without a prize too, and before the animation, so the claim doesn't hang on the
        // animation reaching its end.
        Contest.ClaimReward();
        if (_isInTop)
        {
            AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonReward, ContentId);
            // A chest closes the popup at once. A single reward keeps it open for DelayClose, so
            // the player can see it land and the check mark appear.
            finishRankRewardCollector.ClaimReward(onClaimChest: Close, onClaimReward: () => Run(DelayClose()));
        }
        else
        {
            FadeAway();
        }
        AnalyticManager.TrackRankFinishEvent(EventName, _rankFinishEvent);
    }

    public void ShowMilestoneRewardsList()
    {
        PopupBasketballContestMilestoneRewards.Show();
        ReportTap(ContentTypeValue.ButtonShow, "contract_war_rewards");
    }

    public void ShowInfo()
    {
        PopupBasketballContestInfo.Show();
        ReportTap(ContentTypeValue.ButtonInfo, ContentId);
    }

    public void CloseByAnim()
    {
        animCloser.Close();
        TrackClose();
    }

    /// <summary>
    /// The race modal's way out: it fades, and the end of the fade calls Close. The invitation's
    /// counterpart is CloseByAnim.
    /// </summary>
    public void CloseByAnimInProgress()
    {
        FadeAway();
        TrackClose();
    }

    /// <summary>
    /// Closes at once, without the fade or the dialog's closing animation.
    /// </summary>
    public void ClosePopupWithHapticAndSound()
    {
        Close();
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
    }

    protected override void OnCreate()
    {
        eventStart.Anim.Setup(this);
        eventInprogress.Anim.Setup(this);
    }

    private static void TrackClose() => AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_contract_war");

    private void ShowInvitation()
    {
        // When the countdown runs out, the invitation closes.
        eventStartTimer.InitTimer(Contest.GetCountdown(), Close);
        rewardPreview.Refill(BasketballContestConfig.Current.GetGrandRewards());
    }

    /// <summary>
    /// Lays out the race modal for the race or the result. It can run again while the popup is
    /// open, so it sets each part for both cases and relies on nothing from the last run.
    /// </summary>
    private void ShowRace()
    {
        // At midnight this countdown can run out before the home button's.
        Contest.VerifyStatus();
        var isFinished = Contest.EventStatus == Status.Finish;
        // The timer calls this method at zero; VerifyStatus above then brings the status up to
        // date before it is read.
        eventProgressTimer.InitTimer(Contest.GetCountdown(), ShowRace);
        frameMultiplierInProgress.Active = infoButton.Active = !isFinished;
        finishRankRewardCollector.Active = claimArea.Active = isFinished;
        // Hidden while a result is unclaimed, which leaves the finish button as the way out and
        // makes the player claim first.
        closeButton.Active = !isFinished || Contest.RewardClaimed;
        confetti.Active = false;
        participantList.Node.Margin = new Insets(30, isFinished ? FinishInset : RaceInset, 30, isFinished ? ClaimAreaHeight : 0);
        // Has to precede ShowResult, which asks the list for the rank that Init works out.
        participantList.Init();
        if (isFinished)
        {
            ShowResult();
            return;
        }

        collectibleMultiplier.Init();
        milestoneProgress.Init();
        court.Show(ArtWorkType.Inprogress);
    }

    private void ShowResult()
    {
        SlideClaimArea(0, ClaimAreaHeight);
        _rankFinishEvent = participantList.GetLocalUserRank();
        // The collector settles whether the rank earns a prize, so the court and the button below
        // can't differ from the card.
        finishRankRewardCollector.Init(_rankFinishEvent, out _isInTop);
        court.Show(_isInTop ? ArtWorkType.FinishWin : ArtWorkType.FinishLose);

        // A player in the top who has claimed still sees the winning picture, but without confetti
        // or fanfare and with Continue on the button.
        var hasPrize = confetti.Active = _isInTop && !Contest.RewardClaimed;
        finishButton.Label.Phrase = hasPrize ? Strings.Ui.Claim : Strings.Ui.Continue;
        if (hasPrize) AudioAssistant.Instance.PlaySfx(Sounds.Events.InTop);
    }

    /// <summary>
    /// The area is docked at the bottom and clips its content, so changing its height slides the
    /// button in or out. A slide still running is stopped first, or two would set the height at
    /// once.
    /// </summary>
    private void SlideClaimArea(float from, float to)
    {
        claimArea.StopTweens();
        claimArea.Height = from;
        Tween.Value(claimArea, from, to, ClaimAreaTime, height => claimArea.Height = height);
    }

    /// <summary>
    /// Blocks input at once, so the button can't be tapped again. The claim area is gone after 0.35
    /// s of the 1.5 s wait, and the rest is left for the reward before the fade starts.
    /// </summary>
    private IEnumerator<Wait> DelayClose()
    {
        Node.Interactable = false;
        SlideClaimArea(ClaimAreaHeight, 0);
        yield return Wait.Seconds(AdmireTime);
        FadeAway();
    }

    private void FadeAway()
    {
        Node.Interactable = false;
        inprogressFadeAlpha.PlayAnim();
    }
}
