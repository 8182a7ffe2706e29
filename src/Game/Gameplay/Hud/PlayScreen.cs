/*
 * Sets up and runs the controls around the board. Show opens the screen and Init resets each piece
 * for the level; the flag tells a fresh start, which resets the clock and plays the intro, from a
 * continue, which does neither. A timed level's clock waits for a screw to be taken out, through a
 * one-time listener on the game. The settings drawer calls back here for the fade and the full
 * settings popup, and a scene load closes the screen.
 */
using Boltwick.Game.Events.Climb;

namespace Boltwick.Game.Gameplay;

/// <summary>What lies over the board while a level is played. It opens at the start, and again after each continue.</summary>
public sealed partial class PlayScreen : UIPanel
{
    private const int LastTutorialLevel = 5;
    private const int LastLevelWithHand = 2;
    private const float FadeTime = 0.25f;
    private const float RateDelay = 0.5f;

    private readonly Label levelLabel;
    private readonly Node levelLabelObj;
    private readonly LevelTimer levelTimer;
    private readonly Node[] hardIcons;

    /// <summary>The level is a one-shot platform of the running climb: losing it ends the climb.</summary>
    private readonly Node treasureClimbOneshot;
    private readonly BoosterButton[] boosterButtons;
    private readonly Node fade;
    private readonly IngameSetting ingameSetting;
    private readonly HandTut handTut;
    private readonly FocusTut focusTut = new();
    private readonly VXButton howToPlay;
    private readonly Node replayHeartBadge;
    private readonly LevelIntro intro;
    private bool _isReplayed;

    public static PlayScreen? Instance => Showing<PlayScreen>();

    public DrillAnim DrillAnim { get; }

    private static GameController Game => GameController.Instance;
    private static bool HasHome => Cfg.gameCfg.onboardingConfig.IsUnlocked(OnboardingType.MainScreen);

    public static void Show(bool isLevelStarted) => Open<PlayScreen>().Init(isLevelStarted);

    public override void OnDisappear()
    {
        base.OnDisappear();
        levelTimer.StopTimer();
    }

    public void UpdateLevelLabel()
    {
        if (Game.IsBonusLevel) levelLabel.Phrase = Strings.Hud.Challenge;
        else levelLabel.Format(Strings.Ui.Level, Gm.data.generalData.Level);
    }

    /// <summary>After a continue that follows a time-out: half the limit, running from the next screw.</summary>
    public void AddTimer()
    {
        // The full limit stays the total, so the bar starts about half full. Whole-number division
        // rounds down: a limit of 75 leaves 37 seconds.
        levelTimer.Init(Game.LevelData.TimeLimit, Game.LevelData.TimeLimit / 2);
        Game.onGetScrew.AddOnce(StartTimer);
    }

    public void StopTimer() => levelTimer.StopTimer();

    public void UpdateBoosterInteractable()
    {
        foreach (var button in boosterButtons) button.UpdateInteractable();
    }

    public void SetBoosterButtonHighlight(bool on)
    {
        foreach (var button in boosterButtons) button.SetHighlight(on);
    }

    public void EnableFade()
    {
        // This also halts a fade-out that is still running, so the two don't pull at the alpha
        // together.
        fade.StopTweens();
        (fade.Active, fade.Alpha) = (true, 0);
        fade.FadeTo(1, FadeTime);
    }

    public void DisableFade(Action? onComplete = null)
    {
        fade.StopTweens();
        fade.FadeTo(0, FadeTime).OnComplete(() =>
        {
            // The layer is off before the callback runs. IngameSetting relies on that callback to
            // switch off its drawer.
            fade.Active = false;
            onComplete?.Invoke();
        });
    }

    public void HowToPlay()
    {
        PopupHowToPlay.Show();
        AnalyticManager.TrackSelectContent("button_info", "gameplay");
    }

    public bool IsSettingOpen => ingameSetting.IsOpen;

    public void OpenSetting()
    {
        PopupSetting.Show(isIngame: true);
        AnalyticManager.TrackSelectContent("button_game_play", "setting");
    }

    /// <summary>Before there is a home screen, starting again is free and needs no confirming.</summary>
    public void Replay()
    {
        AnalyticManager.TrackSelectContent("button_game_play", "replay");
        if (_isReplayed) return;

        // Without a home screen the flag blocks further presses until Init clears it, so the level
        // is started only once. With one it stays false, and the confirm popup can be opened again
        // after a cancel.
        _isReplayed = !HasHome;
        if (_isReplayed) Gm.PlayLevel();
        else PopupReplayConfirm.Show();
        AnalyticManager.TrackReplay();
    }

    protected override void RegisterEvent()
    {
        Listen(BoosterController.Instance.onStartSuggestBooster, EnableBoosterHighlight);
        Listen(BoosterController.Instance.onStopSuggestBooster, DisableBoosterHighlight);

        // The screen outlives the scene. Closing ends every routine of its own before the controllers go.
        Listen(Evm.OnStartLoadScene, Close);
    }

    private void Init(bool isLevelStarted)
    {
        var level = Game.LevelData;
        ShowLevel(level);
        if (level.HasTimeLimit)
        {
            // StartTimer does nothing while the timer counts as started, so it has to be stopped
            // before the next screw can set it going. After a continue, Init is skipped and the
            // seconds left are kept.
            levelTimer.StopTimer();
            if (isLevelStarted) levelTimer.Init(level.TimeLimit, level.TimeLimit);
            Game.onGetScrew.AddOnce(StartTimer);
        }

        foreach (var button in boosterButtons) button.Init();
        fade.Active = false;
        intro.HideAll();
        ingameSetting.Init();
        DrillAnim.Disable(instant: true);
        if (isLevelStarted)
        {
            // The banners run as a routine of their own, so the rest of this method does not wait
            // for them.
            Run(Introduce(level));
            CheckTreasureClimb();
        }

        StartTutorials(Gm.data.generalData);
        // The help button and the heart badge never show together: the first belongs to the time
        // before the home screen is unlocked, the second to the time after.
        howToPlay.Active = !HasHome;
        replayHeartBadge.Active = HasHome && !Game.IsBonusLevel;
        _isReplayed = false;
        if (Cfg.gameCfg.onboardingConfig.IsOnboardingTrigger(OnboardingType.Rate)) Run(AskForRating());
    }

    private void CheckTreasureClimb()
    {
        var climb = TreasureClimbData.Current;
        treasureClimbOneshot.Active = !Game.IsBonusLevel
            && climb.Status == TreasureClimbData.EventStatus.InProgress && climb.CheckCurrentLevelOneshot();
    }

    /// <summary>
    /// The label and the timer share one place in the row: a timed level shows the clock instead of
    /// its number.
    /// </summary>
    private void ShowLevel(LevelData level)
    {
        var isHard = level.Difficulty == Difficulty.Hard;
        UpdateLevelLabel();
        levelLabel.Color = isHard ? Tone.Red.Light : Color.White;
        foreach (var icon in hardIcons) icon.Active = isHard;
        (levelLabelObj.Active, levelTimer.Active) = (!level.HasTimeLimit, level.HasTimeLimit);
    }

    private IEnumerator<Wait> Introduce(LevelData level)
    {
        yield return Wait.For(intro.Play(level, Game.IsBonusLevel));
        // Booster onboarding waits until the last banner has gone, so it does not start beneath
        // one.
        foreach (var button in boosterButtons) button.TryTriggerOnboarding();
    }

    private void StartTutorials(UserGeneralData player)
    {
        // The screen is reused between levels, so a tutorial from the last one is ended even when
        // this level has none.
        handTut.StopTut();
        handTut.Active = player.Level <= LastTutorialLevel;
        if (!handTut.Active) return;

        // The last of them is first tried without lit screws.
        var isOnTheirOwn = player.Level == LastTutorialLevel && player.LevelAttemptData.GetLevelAttempt(player.Level) == 1;
        // On level 5 the first attempt has no lit screws and the second has them. The hand shows
        // on levels 1 and 2 only.
        handTut.InitTut(highlightScrew: !isOnTheirOwn, highlightToolbox: true, showHand: player.Level <= LastLevelWithHand);
        if (player.Level == 1) focusTut.InitTut();
        else focusTut.InitScrewQueueTut();
    }

    private IEnumerator<Wait> AskForRating()
    {
        // Notifications are set up before the config check, so they don't depend on the rating
        // popup being enabled.
        Gm.SetupPushNotification();
        if (!RemoteConfigManager.Instance.enableRatePopup) yield break;

        yield return Wait.Seconds(RateDelay);
        PopupRate.Show();
    }

    private void StartTimer()
    {
        // The screw listener can outlast the screen, and a closed screen must not start its clock.
        if (IsOpen) levelTimer.StartTimer(Game.CheckTimeOut);
    }

    private void EnableBoosterHighlight() => SetBoosterButtonHighlight(true);

    private void DisableBoosterHighlight() => SetBoosterButtonHighlight(false);
}
