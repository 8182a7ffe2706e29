/*
 * Puts up a bubble and, after six seconds without a touch, sets the close button pulsing. Init
 * arms it and OnFrame counts the idle time from then on; CheckKillGuide disarms it, hides the
 * bubble and stops the pulse. Until Init has run, needInstruction keeps the other two from doing
 * anything.
 */
namespace Boltwick.Game.Home;

/// <summary>After the first building: says where tokens come from, and draws the eye to the way out once the player idles.</summary>
public sealed class TaskOnboardingInstruction : VXComponent
{
    private const float IdleTime = 6;
    private const string ClosedStep = "9.5";

    private readonly TutorialButton tutorialButton;
    private readonly UIAnimationScaleLoop buttonCloseScaleLoop;
    private bool needInstruction;
    private float idle;

    public TaskOnboardingInstruction(TutorialButton closeButton)
    {
        tutorialButton = closeButton;
        // The loop sits on the button's node, so hiding the bubble does not stop it;
        // CheckKillGuide has to kill it separately.
        buttonCloseScaleLoop = closeButton.Node.Attach(
            new UIAnimationScaleLoop { isShowOnEnable = false, maxScale = 1.2f, animTime = 0.4f, easeType = Ease.InOutSine });
        Content = Row(Mascot.Portrait(150), Body(Strings.Cities.FirstBuilt).Wide(660)).Padded(32, 22).On(Bubble()).PoppingIn();
    }

    public void Init()
    {
        (needInstruction, idle) = (true, 0);
        tutorialButton.onClick.AddOnce(() => AnalyticManager.TrackOnboardingStepDone(ClosedStep));
    }

    public void CheckKillGuide()
    {
        if (!needInstruction) return;

        needInstruction = Active = false;
        buttonCloseScaleLoop.Kill();
    }

    protected override void OnFrame()
    {
        if (!needInstruction) return;

        idle = Pointer.IsDown ? 0 : idle + Time.Delta;
        var shouldPulse = idle >= IdleTime;
        // Acts only on a change, or PlayAnim would be called again on each idle frame.
        if (shouldPulse == buttonCloseScaleLoop.IsPlaying()) return;

        if (shouldPulse) buttonCloseScaleLoop.PlayAnim();
        else buttonCloseScaleLoop.Kill();
    }
}
