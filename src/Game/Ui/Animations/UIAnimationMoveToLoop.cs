namespace Boltwick.Game.Ui;

public sealed class UIAnimationMoveToLoop : UIAnimationBase
{
    public Node? tweenTarget;
    public Vector2 targetLocalPos;
    public Vector2 initLocalPos;
    public Easing easeType;

    private Node Target => tweenTarget ?? Node;

    public override void PlayAnim()
    {
        base.PlayAnim();
        Target.Position = initLocalPos;
        Record(Target.MoveTo(targetLocalPos, animTime, easeType).Yoyo());
    }

    public void Kill()
    {
        tween?.Stop();
        Target.Position = initLocalPos;
    }

    protected override void OnDisable() => Kill();
}
