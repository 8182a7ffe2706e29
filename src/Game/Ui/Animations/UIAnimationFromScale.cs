namespace Boltwick.Game.Ui;

public sealed class UIAnimationFromScale : UIAnimationBase
{
    public Node? tweenTarget;
    public float initScale;
    public float endScale = 1;

    /// <summary>Such a play is not recorded: it cannot be completed or asked about.</summary>
    public bool separateAxisAnim;

    public Easing easeType, animXEaseType, animYEaseType;

    private Node Target => tweenTarget ?? Node;

    public override void PlayAnim()
    {
        base.PlayAnim();
        Target.UniformScale = initScale;
        var scale = Target.ScaleAxes(endScale, animTime, separateAxisAnim, easeType, animXEaseType, animYEaseType, unscaleTime, delayAnimTime);
        if (separateAxisAnim) scale.OnComplete(OnAnimComplete);
        else Record(scale).OnStart(OnAnimStart);
    }

    public void Kill()
    {
        tween?.Stop();
        Target.UniformScale = 1;
    }
}
