namespace Boltwick.Game.Ui;

/// <summary>Shrinks an event's popup into its home button, which carries a <see cref="HomeButtonMarker"/>.</summary>
/// <param name="target">What flies and shrinks.</param>
/// <param name="canvasGroup">What fades.</param>
public sealed class UIAnimationCloseToButton(HomeTabEventButton eventButton, Node target, Node canvasGroup) : UIAnimationBase
{
    private readonly Vector2 startAnchorPos = target.Position;

    public override void PlayAnim()
    {
        base.PlayAnim();
        target.StopTweens(Channels.Transform);
        target.ScaleTo(0, animTime, Ease.InSine);
        canvasGroup.FadeTo(0, animTime, Ease.OutQuad);
        tween = target.MoveToWorld(HomeButtonMarker.WorldPositionOf(eventButton), animTime, Ease.InSine).OnComplete(OnAnimComplete);
    }

    protected override void OnDisable()
    {
        target.StopTweens(Channels.Transform);
        canvasGroup.StopTweens(Channels.Fade);
        (canvasGroup.Alpha, target.Position, target.UniformScale) = (1, startAnchorPos, 1);
    }
}
