namespace Boltwick.Game.Gameplay;

/// <summary>The hammer on its way from its button to a board. Its node is the point that the head hits.</summary>
public sealed class DrillAnim : Component
{
    private const string WindUp = "wind-up";
    private const string Pound = "pound";
    private const float FadeTime = 0.2f;

    /// <summary>World units by which the flight swings out to the left of both its ends.</summary>
    private const float Swing = 2;

    private readonly IElement start;
    private readonly Animator drillView;

    public DrillAnim(IElement start)
    {
        this.start = start;
        var hammer = Icon(Art.Icons.Hammer, 280).Pivoted(new Vector2(0.12f, 0.1f)).At(-215, -100);
        Content = new Node().Holding(hammer).With(drillView = new Animator(
            new Clip(WindUp, 0.7f).Turn(hammer, (0, 0), (0.55f, 60, Ease.OutQuad), (0.7f, -10, Ease.InQuad)),
            new Clip(Pound, 0.18f).Looping().Turn(hammer, -10, 14, -10)));
    }

    public void Enable()
    {
        this.StopTweens();
        Node.Alpha = 1;
    }

    public void Disable(bool instant)
    {
        this.StopTweens();
        if (instant) Node.Alpha = 0;
        else this.FadeTo(0, FadeTime);
    }

    public IEnumerator<Wait> Move(Vector2 end, float moveDuration)
    {
        var origin = start.Node.WorldPosition;
        var left = MathF.Min(origin.X, end.X) - Swing;
        var path = new CubicBezierCurve(origin, origin with { X = left }, end with { X = left }, end);
        drillView.Play(WindUp);
        for (var elapsed = 0f; elapsed < moveDuration; elapsed += Time.Delta)
        {
            Node.WorldPosition = path.GetPoint(Easing.At(Ease.InQuad, elapsed / moveDuration)).AsVector2();
            yield return Wait.Frame;
        }
        Node.WorldPosition = end;
        drillView.Play(Pound);
    }
}
