/*
 * Runs a level's opening banners as one routine, so each waits for the one before it. Play goes
 * through the hard warning, the time limit and the new mechanic, skipping those that don't apply.
 * The time limit banner waits for the player, whose press reaches TimeLimitNotiContinue; the
 * others leave by themselves. A banner's Active flag is the shared sign that it is still up.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>The banners that introduce a level, one after another: hard, timed, and a new mechanic.</summary>
public sealed partial class LevelIntro : VXComponent
{
    private const string Appear = "appear";
    private const string Idle = "idle";
    private const float FadeTime = 0.3f;
    private const float HardLingerTime = 0.5f;
    private const float ContinueDelay = 0.5f;
    private const float NewMechanicTime = 2;

    private readonly Node hardWarning;
    private readonly Animator hardWarningSkeleton;
    private readonly Node timeLimit;
    private readonly Label timeLimitLabel;
    private readonly VXButton timeLimitContinueButton;
    private readonly Node newMechanicUnlockNoti;
    private readonly Sprite newMechanicIcon;

    public bool IsShowing => hardWarning.Active || timeLimit.Active || newMechanicUnlockNoti.Active;

    public void HideAll() => hardWarning.Active = timeLimit.Active = newMechanicUnlockNoti.Active = false;

    public IEnumerator<Wait> Play(LevelData level, bool isBonusLevel)
    {
        if (level.Difficulty == Difficulty.Hard)
        {
            FadeIn(hardWarning, Sounds.Puzzle.HardWarning);
            yield return hardWarningSkeleton.Play(Appear);
            // The loop has no end to wait for, so it is started without a yield and the linger
            // time sets how long it shows.
            hardWarningSkeleton.Play(Idle);
            yield return Wait.Seconds(HardLingerTime);
            yield return FadeOut(hardWarning);
        }

        if (level.HasTimeLimit)
        {
            timeLimitLabel.Text = Utils.ToTimeFormatCompact(level.TimeLimit);
            timeLimitContinueButton.Hide(instant: true);
            FadeIn(timeLimit, Sounds.Ui.Notification);
            yield return Wait.Seconds(ContinueDelay);
            timeLimitContinueButton.Show();
            // Active turns false only when the fade-out ends, so the next banner can't start over
            // this one.
            yield return Wait.While(() => timeLimit.Active);
        }

        var mechanic = Cfg.gameCfg.onboardingConfig.GetNextUnlockingNewMechanic(out var progress, out var maxProgress);
        // Only full progress counts: 3 of 3 shows the banner, 2 of 3 does not.
        if (mechanic != null && !isBonusLevel && progress == maxProgress)
        {
            newMechanicIcon.Art = mechanic.icon;
            FadeIn(newMechanicUnlockNoti, Sounds.Ui.Unlock);
            yield return Wait.Seconds(NewMechanicTime);
            yield return FadeOut(newMechanicUnlockNoti);
        }
    }

    public void TimeLimitNotiContinue()
    {
        // The button goes at once, so it can't be pressed again during the fade.
        timeLimitContinueButton.Hide(instant: true);
        FadeOut(timeLimit);
    }

    private static void FadeIn(Node banner, Sound sound)
    {
        // A fade-out still running would otherwise switch the banner off again.
        banner.StopTweens();
        (banner.Alpha, banner.Active) = (0, true);
        banner.FadeTo(1, FadeTime);
        AudioAssistant.Instance.PlaySfx(sound);
    }

    private static Tween FadeOut(Node banner) => banner.FadeTo(0, FadeTime).OnComplete(() => banner.Active = false);
}
