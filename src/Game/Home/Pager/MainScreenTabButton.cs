/*
 * Switches a tab button between its active and inactive look and passes presses to the action that
 * the pager sets. SetActive and ForceSetActive record the state and then call Pose, which does the
 * drawing; ToggleHighlight calls Pose alone. SetWidths must come before the first pose, which
 * reads the stored widths.
 */
namespace Boltwick.Game.Home;

/// <summary>A button of the tab bar. The current one is wider, stands out of the bar and shows its title.</summary>
public sealed partial class MainScreenTabButton : Component
{
    private const float IconScaleOn = 1.35f;
    private const float IconOnY = 50, IconOffY = -2;
    private const float IconTime = 0.3f, TransitionTime = 0.25f;

    private readonly Label title;
    private readonly Node bgOn, bgOff;
    private readonly Node tabIcon;
    private readonly Node leftLine, rightLine;
    private float activeWidth, inactiveWidth;
    /// <summary>
    /// The state, not the look: ToggleHighlight can make the two differ, and ForceSetActive brings
    /// them together again.
    /// </summary>
    private bool _isActive;
    private Action? onClick;

    public NoticeBadge Notice { get; }

    public MainScreenTabButtonColor ButtonColor { get; }

    public TutorialButton TutorialButton { get; }

    public void SetWidths(float active, float inactive) => (activeWidth, inactiveWidth) = (active, inactive);

    public void SetOnClick(Action action) => onClick = action;

    public void SetTitle(Phrase text) => title.Phrase = text;

    public void SetActive(bool isActive)
    {
        // Skipping an unchanged state lets a running animation go on instead of starting it over.
        if (isActive != _isActive) ForceSetActive(isActive, isInstant: false);
    }

    public void ForceSetActive(bool isActive, bool isInstant) => Pose(_isActive = isActive, isInstant);

    /// <summary>Only the look, at once.</summary>
    public void ToggleHighlight(bool isOn) => Pose(isOn, isInstant: true);

    public void ToggleLeftLine(bool isShow) => leftLine.Active = isShow;

    public void ToggleRightLine(bool isShow) => rightLine.Active = isShow;

    private void Press()
    {
        onClick?.Invoke();
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        AudioAssistant.Instance.PlaySfx(Sfx.Button);
    }

    private void Pose(bool isOn, bool isInstant)
    {
        (bgOn.Active, title.Active, bgOff.Active) = (isOn, isOn, !isOn);
        // Ends an earlier pose first, so that two tweens do not pull the icon to different places.
        tabIcon.StopTweens();
        tabIcon.ScaleTo(isOn ? IconScaleOn : 1, IconTime, Ease.OutBack);
        tabIcon.MoveYTo(isOn ? IconOnY : IconOffY, IconTime, Ease.OutBack);
        bgOn.StopTweens();
        // The tween changes the whole button's width but belongs to bgOn, so stopping or finishing
        // bgOn's tweens governs it and leaves the button's own slide along the bar alone.
        Tween.Value(bgOn, Node.Width, isOn ? activeWidth : inactiveWidth, TransitionTime, width => Node.Width = width,
            isOn ? Ease.OutBack : Ease.InSine);
        // An instant pose starts the same tweens and finishes them at once, so both ways end in
        // the same values.
        if (!isInstant) return;
        tabIcon.FinishTweens();
        bgOn.FinishTweens();
    }
}
