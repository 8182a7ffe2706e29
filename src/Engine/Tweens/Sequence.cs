/*
 * Plays its parts by seeking them itself. Insert sorts them by start time and marks them so that
 * the runner leaves them alone, and Show turns the sequence's progress into each part's own time.
 * Between loops, Wrap completes the parts and then rewinds them.
 */
namespace Boltwick.Engine.Tweens;

/// <summary>Tweens and calls on one timeline. It takes its parts over, so they are stopped through it. It cannot yoyo.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastStart;

    internal Sequence(IElement? owner) : base(owner, 0, null, channel: Channels.All)
    {
    }

    /// <summary>After everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(lastStart = Duration, tween);

    public Sequence Then(Action call) => Then(After(null, 0, call));

    /// <summary>Alongside the last <see cref="Then(Tween)"/>.</summary>
    public Sequence And(Tween tween) => Insert(lastStart, tween);

    public Sequence Pause(float seconds) => Then(new Tween(null, seconds, null));

    public Sequence Insert(float time, Action call) => Insert(time, After(null, 0, call));

    public Sequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.TotalTime)) throw new ArgumentException("A sequence cannot hold an endless tween.");
        tween.IsInSequence = true;
        parts.Insert(parts.FindLastIndex(part => part.Start <= time) + 1, (time, tween));
        // TotalTime is read only here, so a part needs its delay and loops set before it is
        // inserted.
        Duration = MathF.Max(Duration, time + tween.TotalTime);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindParts();
    }

    private protected override void Show(float progress)
    {
        for (var i = 0; i < parts.Count && IsPlaying; i++)
        {
            var (start, tween) = parts[i];
            // Parts not yet due get a negative time and ignore it; at progress 1 the exact total
            // avoids a rounding miss.
            tween.Seek(progress == 1 ? tween.TotalTime : progress * Duration - start);
        }
    }

    private protected override void Wrap()
    {
        Show(1);
        if (IsPlaying) RewindParts();
    }

    private void RewindParts()
    {
        // Backwards, so that where parts write the same property, the earliest one's start value
        // is what remains.
        for (var i = parts.Count - 1; i >= 0; i--) parts[i].Tween.Rewind();
    }
}
