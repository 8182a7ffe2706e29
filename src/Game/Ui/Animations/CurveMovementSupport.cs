namespace Boltwick.Game.Ui;

public static class CurveMovementSupport
{
    /// <summary>Along a path in the parent's space.</summary>
    public static Tween MoveAlong(this IElement element, BaseCurve path, float duration, Easing ease = default) =>
        new(element.Node, duration, () => t => element.Node.LocalPosition = path.GetPoint2D(t), ease, Channels.Move);

    /// <summary>Flies between two world positions.</summary>
    public static IEnumerator<Wait> Move(Node context, Vector2 start, Vector2 end, float duration, CurveMoveItem moveItem)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.Delta;
            var progress = moveItem.TimeMoveCurve.Evaluate(elapsed / duration);
            var share = new Vector2(moveItem.XMoveCurve.Evaluate(progress), moveItem.YMoveCurve.Evaluate(progress));
            context.WorldPosition = start + share * (end - start);
            yield return Wait.Frame;
        }
    }
}
