/*
 * Dresses the play button for the coming level and starts that level, or opens the bonus popup, on
 * a tap. Init picks the bonus, colour and labels, then starts the guide. The guide is a single
 * routine that waits, then turns on the breathing, glow and stars. RestartGuide begins that wait
 * again after a press or a return to the home tab, and HideGuide ends it.
 */
using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Home;

/// <summary>The play button. It takes the colour of the coming level, and calls to a new player who hesitates.</summary>
public sealed partial class HomeStartLevelButton : VXComponent
{
    private const int MaxLevelNeedGuide = 20;
    private const float GuideDelay = 5;

    private readonly VXButton button;
    private readonly Label buttonText;
    private readonly Node playText, challengeText;
    private readonly Node firstTryBonus;
    private readonly Node glowSprite;
    private readonly Node starEffect;
    private readonly UIAnimationScaleLoop scaleLoopEffect;
    private Routine? _guideCrt;
    /// <summary>
    /// False until Init has run, so a restart before then only hides the effects.
    /// </summary>
    private bool _needGuideCheck;

    /// <summary>The bonus level that comes before the player's own, if one does.</summary>
    private BonusLevelData? _bonusLevelData;

    /// <summary>The bonus level that a play button leads to in place of the player's own level, if any.</summary>
    public static BonusLevelData? BonusOnOffer =>
        RemoteConfigManager.Instance.enableBonusLevel ? LevelRoadmap.PendingBonusAt(Level) : null;

    /// <summary>
    /// The stars are lit only by Guide, so they serve as its flag. It reads false during the wait
    /// before them.
    /// </summary>
    public bool IsGuiding => starEffect.Active;

    private static int Level => Gm.data.generalData.Level;

    public void Init()
    {
        // Kept until the next Init, so the tap leads to the same level that the label and colour
        // announced.
        _bonusLevelData = BonusOnOffer;
        var isBonus = _bonusLevelData != null;
        // A bonus level is judged by its own difficulty, otherwise the player's level is looked
        // up.
        var isHard = (_bonusLevelData?.LevelData ?? Cfg.gameCfg.LevelConfig.GetLevelData(Level)).Difficulty == Difficulty.Hard;

        button.SetTone(LevelRoadmapNode.ToneOf(isBonus, isHard));
        glowSprite.Tint = isHard ? Tone.Red.Light : Tone.Gold.Light;
        firstTryBonus.Active = !isBonus && isHard && Gm.data.generalData.LevelAttemptData.GetLevelAttempt(Level) == 0;
        UpdateLevelLabel();
        // Must be set before RestartGuide, which reads it. Level 20 still gets the guide, level 21
        // does not.
        _needGuideCheck = Level <= MaxLevelNeedGuide;
        RestartGuide();
    }

    public void UpdateLevelLabel()
    {
        // The number is the player's own level even when a bonus is on offer; only the small text
        // tells them apart.
        buttonText.Format(Strings.Ui.Level, Level);
        (playText.Active, challengeText.Active) = (_bonusLevelData == null, _bonusLevelData != null);
    }

    public void StartLevel()
    {
        if (_bonusLevelData != null)
        {
            // Skipping runs the home tab's Init, which comes back to this button's Init and looks
            // up the offer again. Nothing happens if the home tab is off by then.
            PopupBonusLevelStart.Show(_bonusLevelData, onSkip: () => HomeTab.Instance?.Init());
        }
        else
        {
            AudioAssistant.Instance.PlaySfx(Sfx.Button);
            Gm.PlayLevel();
        }
        HideGuide();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonHome, "start_level");
    }

    protected override void OnEnable() => Listen(Evm.OnSetMainScreenTab, OnTabSet);

    protected override void OnFrame()
    {
        // A press anywhere counts as activity, not only one on this button.
        if (Pointer.WentDown) RestartGuide();
    }

    private void OnTabSet(int tabIndex)
    {
        // The event comes for every tab, and only arriving at home restarts the wait.
        if (tabIndex == (int)MainScreenTab.MainScreenTabType.Home) RestartGuide();
    }

    private void RestartGuide()
    {
        // Stopping the old routine first keeps two countdowns from running at once.
        HideGuide();
        if (_needGuideCheck) _guideCrt = Run(Guide());
    }

    private void HideGuide()
    {
        // Without this, a countdown still waiting would light the effects again after they were
        // hidden.
        _guideCrt?.Stop();
        scaleLoopEffect.Kill();
        glowSprite.Active = starEffect.Active = false;
    }

    private IEnumerator<Wait> Guide()
    {
        // A press 3 seconds into the wait starts it over, so the effects come at 8 seconds instead
        // of 5.
        yield return Wait.Seconds(GuideDelay);
        scaleLoopEffect.PlayAnim();
        glowSprite.Active = starEffect.Active = true;
    }
}
