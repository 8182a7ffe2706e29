namespace Boltwick.Game.Ui;

/// <summary>Animates a panel in and out. The end of the hide animation is what hides the panel.</summary>
public class PanelAnim : VXComponent
{
    /// <summary>The fade that goes with a move or a scale takes this share of its time.</summary>
    private const float FadeShare = 0.75f;

    /// <summary>A panel without a box leaves by this share of the picture while it fades.</summary>
    private const float RootExitShare = 0.25f;

    public readonly Signal animInCompletedEvent = new();
    public AnimInType animIn;
    public bool animInFade = true;
    public float animInTime = 0.35f;
    public float delayAnimIn;
    public float initScale;
    public bool separateAxisAnimIn;
    public Easing animInEasingType, animInXAxisEasingType, animInYAxisEasingType;

    public readonly Signal animOutCompletedEvent = new();
    public AnimOutType animOut;
    public bool animOutFade = true;
    public float animOutTime = 0.35f;
    public float targetScale;
    public bool separateAxisAnimOut;
    public Easing animOutEasingType, animOutXAxisEasingType, animOutYAxisEasingType;

    public bool unscaleTime;

    /// <summary>The box that moves or scales; without one, the whole panel does.</summary>
    public Node? popup;

    /// <summary>What fades.</summary>
    public Node? rootGraphic;

    private UIPanel? _target;
    private Vector2 _initLocalPosition;

    public enum AnimInType { None, FromTop, FromLeft, FromRight, FromBot, FadeAlpha, FromScale }

    public enum AnimOutType { None, ToTop, ToLeft, ToRight, ToBot, FadeAlpha, ToScale }

    private Node Mover => popup ?? Node;

    public void Setup(UIPanel target) => (_target, _initLocalPosition) = (target, Mover.Position);

    public void StartAnimIn()
    {
        ResetPose();
        if (rootGraphic != null) rootGraphic.Alpha = 1;
        if (animIn == AnimInType.None) return;

        if (animInFade) Fade(0, 1, animInTime * FadeShare)?.Delay(delayAnimIn);
        var tween = animIn switch
        {
            AnimInType.FadeAlpha => Fade(0, 1, animInTime)?.Eased(animInEasingType).Delay(delayAnimIn),
            AnimInType.FromScale => ScaleIn(),
            _ => SlideIn(Side((int)animIn)),
        };
        tween?.OnComplete(OnAnimInComplete);
    }

    public void StartAnimOut()
    {
        ResetPose();
        if (animOut == AnimOutType.None) return;

        if (animOutFade) Fade(1, 0, animOutTime * FadeShare);
        var tween = animOut switch
        {
            AnimOutType.FadeAlpha => Fade(1, 0, animOutTime),
            AnimOutType.ToScale => Mover.ScaleAxes(targetScale, animOutTime, separateAxisAnimOut,
                animOutEasingType, animOutXAxisEasingType, animOutYAxisEasingType, unscaleTime),
            _ => Mover.MoveBy(WayOut(Side((int)animOut)) * (popup == null ? RootExitShare : 1), animOutTime, animOutEasingType)
                .Unscaled(unscaleTime),
        };

        // A fade with nothing to fade would leave a closed panel on screen for ever.
        if (tween == null) OnAnimOutComplete();
        else tween.OnComplete(OnAnimOutComplete);
    }

    public virtual void OnAnimInComplete() => animInCompletedEvent.Raise();

    public virtual void OnAnimOutComplete()
    {
        animOutCompletedEvent.Raise();
        _target?.Hide();
    }

    /// <summary>The two enumerations number the sides alike.</summary>
    private static Vector2 Side(int kind) => (AnimInType)kind switch
    {
        AnimInType.FromTop => Vector2.UnitY,
        AnimInType.FromLeft => -Vector2.UnitX,
        AnimInType.FromRight => Vector2.UnitX,
        _ => -Vector2.UnitY,
    };

    /// <summary>The move that takes the box just out of the picture on that side.</summary>
    private Vector2 WayOut(Vector2 side)
    {
        if (popup == null) return side * Stage.PictureSize;
        var center = Node.ToLocal(popup.ToWorld(popup.LocalRect.Center));
        return side * ((popup.Size + Stage.PictureSize) / 2 - side * center);
    }

    private void ResetPose()
    {
        rootGraphic?.StopTweens(Channels.Fade);
        Mover.StopTweens(Channels.Transform);
        (Mover.Position, Mover.Scale) = (_initLocalPosition, Vector2.One);
    }

    private Tween? Fade(float from, float to, float time)
    {
        if (rootGraphic == null) return null;
        rootGraphic.Alpha = from;
        return rootGraphic.FadeTo(to, time).Unscaled(unscaleTime);
    }

    private Tween ScaleIn()
    {
        Mover.UniformScale = initScale;
        return Mover.ScaleAxes(1, animInTime, separateAxisAnimIn,
            animInEasingType, animInXAxisEasingType, animInYAxisEasingType, unscaleTime, delayAnimIn);
    }

    private Tween SlideIn(Vector2 side)
    {
        Mover.Position += WayOut(side);
        return Mover.MoveTo(_initLocalPosition, animInTime, animInEasingType).Delay(delayAnimIn).Unscaled(unscaleTime);
    }
}
