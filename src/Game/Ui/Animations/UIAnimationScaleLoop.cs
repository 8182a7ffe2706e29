namespace Boltwick.Game.Ui;

public sealed class UIAnimationScaleLoop : UIAnimationBase
{
    public Node? tweenTarget;
    public float maxScale = 1.1f;
    public Easing easeType;

    private Node Target => tweenTarget ?? Node;

    public override void PlayAnim()
    {
        base.PlayAnim();
        Target.UniformScale = 1;
        Record(Target.ScaleTo(maxScale, animTime, easeType).Yoyo());
    }

    public void Kill()
    {
        tween?.Stop();
        Target.UniformScale = 1;
    }

    protected override void OnDisable() => tween?.Stop();
}
