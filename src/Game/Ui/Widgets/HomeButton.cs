namespace Boltwick.Game.Ui;

/// <summary>
/// The look of a feature's button at the side of the home screen: a medallion over a chip that shows a caption, a countdown
/// or the level that unlocks it. The feature makes it its <c>Content</c>, and is off the screen while it is not <c>Active</c>.
/// </summary>
public sealed partial class HomeButton : Component
{
    private const string Idle = "Idle", Beckon = "Beckon", Hop = "Action";

    private readonly Node medallion;
    private readonly Label captionText;
    private readonly Node lockContainer;
    private readonly Node progressGroove;
    private readonly Sprite imageProgress;
    private readonly Animator iconAnimator;

    public VXButton Button { get; }

    /// <summary>Where flying rewards land.</summary>
    public Sprite Emblem { get; }

    /// <summary>On the chip after <see cref="ShowCountdown"/>.</summary>
    public UITimer Timer { get; }

    public NoticeBadge Notice { get; }

    /// <summary>Whether the emblem wiggles now and then, as when something waits to be claimed.</summary>
    public bool Beckons
    {
        get;
        set
        {
            field = value;
            if (iconAnimator.Current?.Name != Hop) Rest();
        }
    }

    /// <summary>A ring around the medallion, from 0 to 1. Null shows none.</summary>
    public float? Progress
    {
        get => progressGroove.Active ? imageProgress.Fill : null;
        set => (progressGroove.Active, imageProgress.Fill) = (value != null, Maths.Clamp01(value ?? 0));
    }

    public void ShowCaption(Phrase caption, params object?[] values)
    {
        captionText.Format(caption, values);
        SetFace(isCounting: false, isLocked: false);
    }

    public void ShowText(string text)
    {
        captionText.Text = text;
        SetFace(isCounting: false, isLocked: false);
    }

    public void ShowCountdown(int seconds, Action? onTimeOut = null)
    {
        Timer.InitTimer(seconds, onTimeOut);
        SetFace(isCounting: true, isLocked: false);
    }

    /// <summary>The teaser: grey, with a padlock. It still takes taps, so that the feature can say when it opens.</summary>
    public void ShowLocked(int unlockLevel)
    {
        captionText.Format(Strings.Home.ShortLevel, unlockLevel);
        SetFace(isCounting: false, isLocked: true);
        Notice.Show(false);
        (Progress, Beckons) = (null, false);
    }

    public Tween FillTo(float progress, float duration)
    {
        imageProgress.StopTweens();
        return Tween.Value(imageProgress, Progress ?? 0, progress, duration, now => Progress = now);
    }

    /// <summary>A hop and a few stars, for a reward that has just landed.</summary>
    public void Cheer()
    {
        if (!Node.IsLive) return;
        iconAnimator.Play(Hop, onComplete: Rest);
        Emblem.Sparkle();
    }

    /// <summary>
    /// Pins a number or a small picture to the top left corner, across from the <see cref="Notice"/>. It stays inside the box, so
    /// that a rail at the window's edge keeps it in view.
    /// </summary>
    public HomeButton Tagged(IElement tag) => this.Holding(tag.Docked(Anchors.TopLeft));

    protected override void OnEnable() => Rest();

    private void Rest() => iconAnimator.SwitchTo(Beckons ? Beckon : Idle);

    private void SetFace(bool isCounting, bool isLocked)
    {
        (Timer.Active, captionText.Active) = (isCounting, !isCounting);
        medallion.Greyed = lockContainer.Active = isLocked;
    }
}
