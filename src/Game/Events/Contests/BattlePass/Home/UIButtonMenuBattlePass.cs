/*
 * Drives the pass's button on the home screen. Init and most season signals redraw it through
 * UpdateStatus and UpdateProgress, which read the saved season, while landed points go through
 * CheckProgress, which animates the ring. CheckActions queues either the tutorial or the popup for
 * an ended season. The tutorial's entry holds the home queue until the pass popup calls
 * TriggerEndHandler.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Home;

namespace Boltwick.Game.Events.Contests;

/// <summary>The pass's home button: its countdown, how many levels wait to be claimed, and a ring that fills as points land.</summary>
public sealed class UIButtonMenuBattlePass : VXComponent, IHomeFeature
{
    private const float ProgressFillDuration = 0.4f;
    private const float MilestonePause = 0.1f;

    /// <summary>Pixels from the button's middle to the tip of the tutorial's arrow.</summary>
    private const float ArrowGap = 96;

    private readonly HomeButton face;
    private readonly EventRewardCollector rewardCollector;

    /// <summary>Lets the home queue go on once the tutorial's pass has closed.</summary>
    private PendingActionEndHandler? _endHandler;

    /// <summary>
    /// Raised when the queued tutorial action runs and dropped by the next tap on the unlocked
    /// button.
    /// </summary>
    private bool _isFromTutorial;

    public UIButtonMenuBattlePass()
    {
        Content = face = new HomeButton(HandleOpenBattlePass, Tone.Gold, Art.Events.SeasonPass);
        rewardCollector = Node.Attach(new EventRewardCollector(this, new Vector2(190, 0), face.Emblem));
    }

    public HomeFeature Feature => HomeFeature.BattlePass;

    private static ContractorSeasonData Season => BattlePassData.Season;

    public void Init()
    {
        StopRoutines();
        UpdateStatus();
        UpdateProgress();
        RewardController.Instance.SetCollectors(RewardType.BattlePass, rewardCollector);
    }

    public void CheckActions()
    {
        var pending = Gm.PendingActionController;
        if (Cfg.gameCfg.onboardingConfig.IsOnboardingTrigger(OnboardingType.BattlePass))
        {
            // Kept twice: the field lets TriggerEndHandler find it, and the local makes the queued
            // action return this very handler even if the field has been cleared or replaced by
            // then.
            var endHandler = _endHandler = new PendingActionEndHandler();
            Season.StartOver();
            pending.AddAction(() =>
            {
                Gm.data.privateData.OnboardingData.DoneOnboarding(OnboardingType.BattlePass);
                _isFromTutorial = true;
                Run(DelayUnlockBattlePass());
                return endHandler;
            });
        }
        else if (BattlePassData.CheckUnlock(out _) && Season is { Started: true, IsEnded: true, EndViewed: false })
        {
            // The popup's own handler lets the queue go on. EndViewed keeps an end that was
            // already seen from being queued again.
            pending.AddAction(() => PopupContractorPassEnded.Show(null).endHandler);
        }
    }

    /// <summary>The pass that the tutorial opened has closed.</summary>
    public void TriggerEndHandler()
    {
        // The field is emptied before the trigger, so a second call, or one that the trigger
        // itself sets off, does nothing. Without a queued tutorial it is null and the call has no
        // effect.
        var ended = _endHandler;
        _endHandler = null;
        ended?.Trigger();
    }

    public void HandleOpenBattlePass()
    {
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonHome, "battle_pass");
        if (!BattlePassData.CheckUnlock(out var unlockLevel))
        {
            PopupNotification.Show(Strings.Ui.UnlocksAtLevel.Format(unlockLevel));
            return;
        }

        // The arrow's overlay has to go before the popup opens, because the popup's tutorial puts
        // up its own through the same Tutorial object.
        if (_isFromTutorial)
        {
            _isFromTutorial = false;
            GUIManager.Instance.Tutorial.DisableTut();
            AnalyticManager.TrackOnboardingStepDone(ContractorSeasonData.StepId(1));
        }
        // Read before the flag is set in the next step; the other way round no player would get
        // the popup's tutorial.
        var isTutorial = !Season.HasClicked;
        Season.HasClicked = true;
        if (Season is { Started: true, IsEnded: true }) PopupContractorPassEnded.Show(null);
        else PopupContractorPass.Show(isTutorial);
    }

    protected override void OnEnable()
    {
        Listen(rewardCollector.onRewardCollected, PlayCollectEffect);
        Listen(rewardCollector.onRewardCollected, CheckProgress);
        // Status alone: redrawing the ring here would jump it to the new value before
        // CheckProgress could animate it there.
        Listen(Evm.OnContractorPassLevelUp, UpdateStatus);
        foreach (var signal in (Signal[])
                 [Evm.OnContractorPassClaimed, Evm.OnContractorPassEndViewed, Evm.OnContractorPassEnded, Evm.OnContractorPassStartOver])
        {
            Listen(signal, Refresh);
        }
        Listen(Evm.OnContractorGoldPassActivated, _ => Refresh());
    }

    private void Refresh()
    {
        UpdateStatus();
        UpdateProgress();
    }

    private void UpdateStatus()
    {
        // Two gates: the teaser step decides whether the button is active at all, and the unlock
        // step whether it is open. With the first reached and not the second, it shows the level
        // that unlocks it.
        Active = BattlePassData.CheckTeaser(out _);
        if (!BattlePassData.CheckUnlock(out var unlockLevel))
        {
            face.ShowLocked(unlockLevel);
            return;
        }

        if (Season.IsEnded) face.ShowCaption(Strings.SeasonPass.Ended);
        else face.ShowCountdown(Season.GetRemainingSeconds(), Refresh);
        Season.CheckHasClaimable(out var free, out var gold);
        // Counts levels and not rewards, so a level that waits on both tracks counts once: free 2
        // and 3 with gold 3 and 4 give 3.
        var claimable = free.Union(gold).Count();
        if (claimable > 0) face.Notice.Show(claimable);
        else face.Notice.Show(Season is { IsEnded: true, EndViewed: false });
        // Reads the notice that was just set, so it has to come after it.
        face.Beckons = face.Notice.Active;
    }

    /// <summary>
    /// Null, and not 0, while the pass is locked, when the season's points have no meaning yet.
    /// </summary>
    private void UpdateProgress() => face.Progress = BattlePassData.CheckUnlock(out _) ? Season.GetProgress(out _) : null;

    private void PlayCollectEffect() => face.Cheer();

    /// <summary>Points have landed: the ring fills, and for a new level fills up, empties and fills again.</summary>
    private void CheckProgress()
    {
        var target = Season.GetProgress(out _);
        if (!Season.JustPassMilestone || Season.Level == Season.LastLevel)
        {
            face.FillTo(target, ProgressFillDuration);
            return;
        }

        // Cleared before the animation starts, so that points landing while it runs don't set off
        // another lap for the same level.
        Season.ResetPassMilestoneFlag();
        // From 0.8 to 0.3 of the next level, the ring runs to 1, drops to 0, pauses and fills to
        // 0.3. The last fill is wrapped in a lambda so that it is created after the ring was
        // emptied and starts from 0.
        Tween.Sequence(this)
            .Then(face.FillTo(1, ProgressFillDuration))
            .Then(() =>
            {
                face.Progress = 0;
                AudioAssistant.Instance.PlaySfx(Sfx.PassMilestone);
                DailyQuestManager.Instance.UpdateQuestItem(DailyQuestType.MilestoneBattlePass, 1);
            })
            .Pause(MilestonePause)
            .Then(() => face.FillTo(target, ProgressFillDuration));
    }

    /// <summary>Points at the button the first time, one frame after the home screen has settled.</summary>
    private IEnumerator<Wait> DelayUnlockBattlePass()
    {
        yield return Wait.Frame;

        // The arrow comes from the middle of the screen, whichever rail the button stands on.
        var isOnLeft = face.Node.WorldPosition.X < 0;
        // The arrow stands on the inner side of the button: on the left rail 96 pixels to its
        // right, pointing left, and on the right rail mirrored. The division turns pixels into the
        // world units of WorldPosition.
        GUIManager.Instance.Tutorial.EnableTut([face], new UITutSetting
        {
            showArrow = true,
            arrowDirection = isOnLeft ? Direction.Left : Direction.Right,
            arrowPos = face.Node.WorldPosition + new Vector2((isOnLeft ? ArrowGap : -ArrowGap) / Camera.PixelsPerUnit, 0),
        });
    }
}
