namespace Boltwick.Game.Ui;

/// <summary>How the button on the same node comes, goes, gives under the finger and sounds.</summary>
public sealed class ButtonAnim : VXComponent, IPointerHandler
{
    private const float FadeShare = 0.75f;

    /// <summary>Plays on release, also outside the button.</summary>
    public Sfx btnSound = Sfx.None;

    public bool unscaleTime;

    public ShowAnimType showAnimType;
    public float showAnimTime = 0.35f;
    public float initScale;
    public bool separateAxisShowAnim;
    public Easing showAnimEasingType, showAnimXAxisEasingType, showAnimYAxisEasingType;

    public PressAnimType pressAnimType;
    public float pressAnimTime = 0.2f;
    public float releaseAnimTime = 0.2f;
    public Vector2 pressedTargetScale = new(0.95f);
    public Easing pressAnimEasingType, releaseAnimEasingType;

    public HideAnimType hideAnimType;
    public float hideAnimTime = 0.35f;
    public float targetScale;
    public bool separateAxisHideAnim;
    public Easing hideAnimEasingType, hideAnimXAxisEasingType, hideAnimYAxisEasingType;

    public enum ShowAnimType { None, FadeIn, FromScale }

    public enum PressAnimType { None, Scale }

    public enum HideAnimType { None, FadeOut, ToScale }

    public void ShowAnim(Action? onComplete = null)
    {
        Node.StopTweens(Channels.Transform | Channels.Fade);
        (Node.Alpha, Node.UniformScale) = (1, 1);
        switch (showAnimType)
        {
            case ShowAnimType.None:
                onComplete?.Invoke();
                break;
            case ShowAnimType.FadeIn:
                Fade(0, 1, showAnimTime).Eased(showAnimEasingType).OnComplete(onComplete);
                break;
            case ShowAnimType.FromScale:
                Fade(0, 1, showAnimTime * FadeShare);
                Node.UniformScale = initScale;
                Node.ScaleAxes(1, showAnimTime, separateAxisShowAnim,
                    showAnimEasingType, showAnimXAxisEasingType, showAnimYAxisEasingType, unscaleTime).OnComplete(onComplete);
                break;
        }
    }

    public void HideAnim(Action? onComplete = null)
    {
        Node.StopTweens(Channels.Transform | Channels.Fade);
        switch (hideAnimType)
        {
            case HideAnimType.None:
                onComplete?.Invoke();
                break;
            case HideAnimType.FadeOut:
                Fade(1, 0, hideAnimTime).Eased(hideAnimEasingType).OnComplete(onComplete);
                break;
            case HideAnimType.ToScale:
                Fade(1, 0, hideAnimTime * FadeShare);
                Node.ScaleAxes(targetScale, hideAnimTime, separateAxisHideAnim,
                    hideAnimEasingType, hideAnimXAxisEasingType, hideAnimYAxisEasingType, unscaleTime).OnComplete(onComplete);
                break;
        }
    }

    public void OnPointerDown() => Squeeze(pressedTargetScale, pressAnimTime, pressAnimEasingType);

    public void OnPointerUp()
    {
        if (!Node.Interactable) return;
        Squeeze(Vector2.One, releaseAnimTime, releaseAnimEasingType);
        AudioAssistant.Instance.PlaySfx(btnSound);
    }

    private void Squeeze(Vector2 scale, float time, Easing ease)
    {
        if (pressAnimType == PressAnimType.None) return;
        Node.StopTweens(Channels.Scale);
        Node.ScaleTo(scale, time, ease).Unscaled(unscaleTime);
    }

    private Tween Fade(float from, float to, float time)
    {
        Node.Alpha = from;
        return Node.FadeTo(to, time).Unscaled(unscaleTime);
    }
}
