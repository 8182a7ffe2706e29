namespace Boltwick.Game.Ui;

public sealed class UIAnimationFadeAlpha : UIAnimationBase
{
    public Node? canvasGroup;
    public float startAlpha;
    public float endAlpha = 1;
    public Easing animEaseType;

    public override void PlayAnim()
    {
        base.PlayAnim();
        var target = canvasGroup ?? Node;
        target.StopTweens(Channels.Fade);
        target.Alpha = startAlpha;
        Record(target.FadeTo(endAlpha, animTime, animEaseType));
    }
}
