namespace Boltwick.Game.Ui;

public sealed class UIAnimationMoveTo : UIAnimationBase
{
    public Node? rectTrans;
    public Vector2 startAnchorPos;
    public bool endPosWithOffset;
    public Vector2 offsetToEnd;
    public Vector2 endAnchorPos;
    public Easing animEaseType;

    private Node Target => rectTrans ?? Node;

    public override void Prepare()
    {
        base.Prepare();
        Target.Position = startAnchorPos;
    }

    public override void PlayAnim()
    {
        base.PlayAnim();
        Target.Position = startAnchorPos;
        Record(Target.MoveTo(endPosWithOffset ? startAnchorPos + offsetToEnd : endAnchorPos, animTime, animEaseType)).OnStart(OnAnimStart);
    }
}
