/*
 * Sends itemCount pictures from one element to another along a curve. Play starts Stream, which
 * launches one Fly per picture at a fixed interval, so several are in the air together. The public
 * fields are read while this runs and should be set before Play.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>A stream of pictures that arcs from one element into another, which swells as each arrives.</summary>
public sealed class ItemWinAnim : Component
{
    private const float ItemSize = 96;
    private const float PunchScale = 1.1f;
    private const float PunchTime = 0.05f;

    /// <summary>
    /// Pairs of time and scale, both as fractions: a picture starts at 0.3, swells to 1.15 by 0.3
    /// of the flight and lands at 0.9.
    /// </summary>
    private static readonly Curve ScaleOverTimeCurve = Curve.Linear((0, 0.3f), (0.3f, 1.15f), (1, 0.9f));

    public readonly Signal onComplete = new();

    public int itemCount = 1;
    public float interval = 0.07f;
    public float moveDuration = 0.7f;
    public Easing moveEase = Ease.InSine;
    public bool scaleTarget = true;

    /// <summary>How far the path is pulled aside from its start.</summary>
    public Vector2 bow;

    private readonly Artwork itemTemplate;
    private readonly IElement spawnPoint;
    private readonly IElement target;

    public ItemWinAnim(Artwork itemTemplate, IElement spawnPoint, IElement target)
    {
        (this.itemTemplate, this.spawnPoint, this.target) = (itemTemplate, spawnPoint, target);
        Content = new Node().Pinned(Anchors.Center);
    }

    public void Play() => Run(Stream());

    public void DespawnItems()
    {
        // Stops the flights first, or they would go on moving destroyed pictures. onComplete is
        // not raised for a stream cut short.
        StopRoutines();
        Node.DestroyChildren();
    }

    private IEnumerator<Wait> Stream()
    {
        // Three pictures at the defaults start at 0, 0.07 and 0.14 seconds, and the last lands at
        // about 0.84. With a count of 0 nothing flies and onComplete is not raised.
        for (var i = 1; i <= itemCount; i++)
        {
            Run(Fly(isLast: i == itemCount));
            yield return Wait.Seconds(interval);
        }
    }

    private IEnumerator<Wait> Fly(bool isLast)
    {
        // Both ends are taken once, at the start, so a target that moves later is not followed.
        Vector2 from = Node.ToLocal(spawnPoint.Node.WorldPosition), to = Node.ToLocal(target.Node.WorldPosition);
        var path = new CubicBezierCurve(from, from + bow, to + bow, to);
        var item = Node.Add(Icon(itemTemplate, ItemSize));
        for (var elapsed = 0f; elapsed < moveDuration; elapsed += Time.Delta)
        {
            item.Position = path.GetPoint(moveEase.At(elapsed / moveDuration)).AsVector2();
            item.UniformScale = ScaleOverTimeCurve.Evaluate(elapsed / moveDuration);
            yield return Wait.Frame;
        }

        if (scaleTarget)
        {
            // A punch takes 0.1 seconds but pictures land 0.07 apart by default, so the previous
            // punch has to be cut off.
            target.StopTweens();
            Tween.Sequence(target).Then(target.ScaleTo(PunchScale, PunchTime)).Then(target.ScaleTo(1, PunchTime));
        }
        AudioAssistant.Instance.PlaySfx(Sounds.Ui.Pop);
        if (isLast) onComplete.Raise();
        item.Destroy();
    }
}
