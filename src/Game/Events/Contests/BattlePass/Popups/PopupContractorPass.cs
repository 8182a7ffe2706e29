/*
 * Shows the season and lets the player claim from it. OnAppear binds the list and the timer, and
 * UpdateData then redraws everything from the saved season; it runs again after a claim, at the
 * timer's end and when the season ends. Card taps arrive through IContractPassContainer and meet
 * in HandleCardClicked. Tutorial is a routine that waits on flags, which the scroll's callback and
 * a tap on a free card clear. Once the season is over, UpdateData blocks input and brings up the
 * ended popup.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Home;
using Cell = Boltwick.Game.Events.Contests.UIContractorPassCell;

namespace Boltwick.Game.Events.Contests;

/// <summary>The season: its level, both tracks level by level, the gold pass on offer and, the first time, a tutorial.</summary>
public sealed partial class PopupContractorPass : UIPanel, IContractPassContainer
{
    private const float ShowEndedDelay = 0.6f;
    private const float TutFocusTopDelay = 0.8f;
    private const float ProgressDuration = 1.2f;
    private static readonly Easing ProgressEase = Ease.InOutSine;
    private const string Source = ContractorSeasonData.SeasonName, CellContent = "contractor_pass_cell";

    private readonly UIPassLevelProgress levelProgress;
    private readonly Node activateGoldPassContainer, claimAllContainer, notiSpawnPoint, tutRewardInstructionPoint, tutProgressInstructionPoint;
    private readonly UIContractorPassScrollerController scrollerController;
    private readonly UIPassColumnProgress progressColumn;
    private readonly TooltipControllerV2 tooltipController;
    private readonly UIClockTimer timer;
    /// <summary>
    /// Tutorial waits on _isScrolling and _isClickRewardWaiting. _isTutorialShowing stays up from
    /// the first overlay until the second is dismissed, so that OnDisappear knows whether there is
    /// one to remove.
    /// </summary>
    private bool _isTutorial, _isScrolling, _isClickRewardWaiting, _isEndedShown, _isTutorialShowing;

    public static PopupContractorPass? Instance => Showing<PopupContractorPass>();

    private static ContractorSeasonData Season => BattlePassData.Season;

    public static PopupContractorPass Show(bool isTutorial) => Open<PopupContractorPass>(popup => popup._isTutorial = isTutorial);

    public override void OnAppear()
    {
        base.OnAppear();
        _isEndedShown = false;
        // Before UpdateData, whose SetData fills the list: the cards need this container to report
        // their taps to.
        scrollerController.Init(this);
        timer.InitTimer(Season.GetRemainingSeconds(), UpdateData);
        UpdateData();
        if (_isTutorial) Run(Tutorial());
        else Tween.After(this, 0, () => ScrollTo(Season.Level, instant: false));
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        // The home queue is held by the tutorial's handler, so it is released here, on
        // disappearing, and not just in Close, which is one way out among others.
        if (_isTutorial) HomeTab.Instance?.ButtonOf<UIButtonMenuBattlePass>().TriggerEndHandler();

        // Closed halfway through its tutorial, the popup takes the tutorial's overlay with it.
        if (_isTutorialShowing) Gui.Tutorial.DisableTut();
        _isTutorialShowing = false;
        tooltipController.HideTooltip();
    }

    public override void Hide()
    {
        base.Hide();
        scrollerController.CleanUp();
    }

    public override void Close()
    {
        base.Close();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_contractor_pass");
    }

    protected override void RegisterEvent() => Listen(Evm.OnContractorPassEnded, UpdateData);

    public void OpenInfo()
    {
        PopupContractorPassInfo.Show();
        AnalyticManager.TrackSelectContent("button_info", "contractor_pass");
    }

    public void ActivateGoldPass() => PopupContractorPassActivate.Show();

    public void UpdateData()
    {
        var season = Season;
        levelProgress.Set(season);
        progressColumn.SetPremium(season.GoldPass.IsActivated);
        // The cast keeps the fraction: level 5 of 20 gives 0.25, where whole numbers would give 0
        // up to the last level.
        progressColumn.Value = (float)season.Level / season.MaxLevel;
        activateGoldPassContainer.Active = !season.GoldPass.IsActivated;

        var config = ContractorSeasonData.Config;
        // The free track sets the number of rows, and index 0 is level 1. The gold config is
        // looked up by level and is null where that track has no such level.
        scrollerController.SetData([.. config.freePass.levels.Select((free, index) => new Cell.Data
        {
            level = index + 1,
            freePassLevelConfig = free,
            goldPassLevelConfig = config.goldPass.GetLevelConfig(index + 1),
            freePassRewardStatus = season.GetFreePassRewardStatus(index + 1),
            goldPassRewardStatus = season.GetGoldPassRewardStatus(index + 1),
            active = season.CheckLevelActive(index + 1),
            goldPassActivated = season.GoldPass.IsActivated,
        })]);
        claimAllContainer.Active = season.CheckCanClaimAll(out _, out _, out _);

        var isOver = season is { Started: true, IsEnded: true };
        Node.Interactable = !isOver;
        // The timer's end and the season's ended signal both lead here; the flag keeps the second
        // from scheduling another popup. OnAppear lowers it for the next opening.
        if (isOver && !_isEndedShown)
        {
            _isEndedShown = true;
            Tween.After(this, ShowEndedDelay, () => PopupContractorPassEnded.Show(Close));
        }
    }

    /// <summary>After gold plus: the track climbs to the new level, and the list follows it.</summary>
    public void PlaySkipLevel(int stepCount)
    {
        activateGoldPassContainer.Active = false;
        var season = Season;
        // UpdateData waits for the end of the climb, because it sets the column's Value directly
        // and would cut the animation short. With 20 levels, a skip from 3 to 8 climbs from 0.15
        // to 0.4.
        progressColumn.AnimateTo((float)season.Level / season.MaxLevel, ProgressDuration, ProgressEase, season.MaxLevel,
                _ => AudioAssistant.Instance.PlaySfx(Sfx.PassMilestone))
            .OnComplete(() =>
            {
                UpdateData();
                ScrollTo(Season.Level, instant: false);
            });
    }

    public void HandleCardFreeClicked(UIPassReward card)
    {
        var claimed = Season.TryClaimFreePass(card.Level, out var rewards);
        HandleCardClicked(card, claimed, rewards, "free", status => status == RewardStatus.Claimed
            ? Strings.SeasonPass.AlreadyClaimed : Strings.SeasonPass.CollectWrench);
        // Lets Tutorial go on, whether or not the claim succeeded; outside the tutorial it changes
        // nothing.
        _isClickRewardWaiting = false;
    }

    public void HandleCardGoldClicked(UIPassReward card)
    {
        var claimed = Season.TryClaimGoldPass(card.Level, out var rewards);
        // Chooses the hint for a refused claim while the gold pass is closed: a reached level
        // lacks just the purchase, while level 5 with the season at 3 lacks the points as well. An
        // open pass leaves points as the thing to collect.
        var reached = Season.CheckLevelActive(card.Level);
        HandleCardClicked(card, claimed, rewards, "gold", status =>
            status == RewardStatus.Claimed ? Strings.SeasonPass.AlreadyClaimed
            : Season.GoldPass.IsActivated ? Strings.SeasonPass.CollectWrench
            : reached ? Strings.SeasonPass.ActivateGold
            : Strings.SeasonPass.ActivateGoldAndCollect);
    }

    public void ClaimAll()
    {
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonReward, "contractor_pass_claim_all");
        if (!Season.TryClaimAll(out var rewards, out var hasRewardLeft)) return;

        // The cards are picked while they still show Claimable, since UpdateData changes their
        // status. The filter afterwards leaves out cards that were not taken, such as those with
        // unlimited lives, which stay Claimable.
        scrollerController.GetCardRewardList(RewardStatus.Claimable, out var free, out var gold);
        UpdateData();
        foreach (var card in free.Concat(gold).Where(card => card.Status == RewardStatus.Claimed)) card.PlayClaimed();
        PopupContractorPassClaimAllRewards.Show(RewardController.CollapseRewardConfigs(rewards), () =>
        {
            if (hasRewardLeft) PopupNotification.Show(Strings.SeasonPass.ClaimAllNotFully, spawnTrans: notiSpawnPoint);
        });
    }

    private void HandleCardClicked(
        UIPassReward card, bool claimed, List<RewardConfig> rewards, string track, Func<RewardStatus, Phrase> explain)
    {
        string contentType;
        if (claimed)
        {
            CompactRewardController.Instance.GetReward(rewards, card.Node.WorldPosition, Source);
            AudioAssistant.Instance.PlaySfx(Sounds.Pass.Claim);
            UpdateData();
            card.PlayClaimed();
            contentType = ContentTypeValue.ButtonReward;
        }
        else
        {
            // The hint speaks of a single reward. With none or several, explain isn't called and
            // the tooltip gets an empty message beside the rewards, which a refused claim hands
            // over too.
            var message = rewards.Count == 1 ? explain(card.Status).Text : "";
            tooltipController.ShowTooltip(card.TooltipTarget, rewards, message);
            contentType = "button_show";
        }
        AnalyticManager.TrackSelectContent(contentType, CellContent, track);
    }

    private void ScrollTo(int level, bool instant)
    {
        // Raised before the call: if the scroll finished at once, its callback would run first,
        // and raising the flag afterwards would leave Tutorial waiting for good.
        _isScrolling = true;
        scrollerController.ScrollTo(level, instant, () => _isScrolling = false);
    }

    /// <summary>From the top of the season down to its first reward, which the player claims, and then to the points.</summary>
    private IEnumerator<Wait> Tutorial()
    {
        var tutorial = Gui.Tutorial;
        // Input stays off during the ride, so that a touch can't disturb the scroll or claim
        // early; it comes back before the card has to be tapped.
        Node.Interactable = false;
        ScrollTo(Season.MaxLevel, instant: true);
        yield return Wait.Seconds(TutFocusTopDelay);
        ScrollTo(1, instant: false);
        yield return Wait.Until(() => !_isScrolling);
        Node.Interactable = true;

        // Without a card for level 1 there is nothing to point at, so the tutorial ends here with
        // no overlay up and the popup usable.
        if (scrollerController.GetCardRewardFree(1) is not { } card) yield break;
        yield return Wait.FrameEnd;

        // Half a card's width from its middle is the right edge, from where the arrow points left
        // at the card.
        tutorial.EnableTut([card], new UITutSetting
        {
            showArrow = true,
            arrowDirection = Direction.Left,
            arrowPos = card.Node.ToWorld(new Vector2(UIPassReward.Width / 2, 0)),
            showInstruction = true,
            instructionText = Strings.SeasonPass.TutWelcome,
            instructionPos = tutRewardInstructionPoint.WorldPosition,
            blockRaycast = false,
        });
        _isTutorialShowing = true;
        // Step 1, "15.1", is reported by the home button. Here follow 2 for the first overlay, 3
        // for the tap, 4 for the second overlay and 5 for its dismissal.
        AnalyticManager.TrackOnboardingStepDone(ContractorSeasonData.StepId(2));
        // Raised just before the wait, so a tap from before the overlay doesn't count as the
        // answer to it.
        _isClickRewardWaiting = true;
        yield return Wait.Until(() => !_isClickRewardWaiting);

        AnalyticManager.TrackOnboardingStepDone(ContractorSeasonData.StepId(3));
        // Set before DisableTut below, because hiding the first overlay is what starts the second.
        tutorial.onHidden = () =>
        {
            // The popup may have closed while the first overlay was going away, and the second
            // would then point at a bar that is no longer shown.
            if (!IsOpen) return;
            tutorial.EnableTut([levelProgress], new UITutSetting
            {
                showArrow = true,
                arrowDirection = Direction.Down,
                arrowPos = levelProgress.TutorialPoint,
                showInstruction = true,
                instructionText = Strings.SeasonPass.TutBeatLevel,
                instructionPos = tutProgressInstructionPoint.WorldPosition,
                disableOnclick = true,
            });
            AnalyticManager.TrackOnboardingStepDone(ContractorSeasonData.StepId(4));
            tutorial.onDisabled = () =>
            {
                // Dropped no earlier than this, so that closing the popup during the second
                // overlay still removes it.
                _isTutorialShowing = false;
                AnalyticManager.TrackOnboardingStepDone(ContractorSeasonData.StepId(5));
            };
        };
        tutorial.DisableTut();
    }
}
