/*
 * Steps the live tweens and finds them by target. A tween adds itself on construction; Step
 * advances those outside sequences, then packs the survivors to the front of the list and takes
 * the rest out of both list and index. Order is kept, so of two tweens writing one property the
 * newer has the last word.
 */
namespace Boltwick.Engine.Tweens;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];
    private readonly Dictionary<IElement, List<Tween>> byTarget = new(ReferenceEqualityComparer.Instance);

    public void Add(Tween tween)
    {
        tweens.Add(tween);
        if (tween.Target is not { } target) return;
        if (!byTarget.TryGetValue(target, out var own)) byTarget[target] = own = [];
        own.Add(tween);
    }

    /// <summary>A copy, since stopping or finishing them may start more.</summary>
    public Tween[] Of(IElement target, Channels channels)
    {
        if (!byTarget.TryGetValue(target, out var own)) return [];
        var count = 0;
        foreach (var tween in own)
        {
            if (IsOn(tween, channels)) count++;
        }
        if (count == 0) return [];
        var copy = new Tween[count];
        count = 0;
        foreach (var tween in own)
        {
            if (IsOn(tween, channels)) copy[count++] = tween;
        }
        return copy;
    }

    public void Step()
    {
        // The count is fixed first, so tweens made by callbacks during this pass get their first
        // step in the next one.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (!tweens[i].IsInSequence) tweens[i].Step();
            }
            catch (Exception exception)
            {
                // A tween that throws is stopped, and the others still get their step.
                tweens[i].Stop();
                Log.Error(exception);
            }
        }

        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            if (tweens[i] is { IsPlaying: true, IsInSequence: false }) tweens[kept++] = tweens[i];
            else Unindex(tweens[i]);
        }
        tweens.RemoveRange(kept, tweens.Count - kept);
    }

    private static bool IsOn(Tween tween, Channels channels) =>
        tween.IsPlaying && !tween.IsInSequence && (tween.Channel & channels) != 0;

    private void Unindex(Tween tween)
    {
        if (tween.Target is not { } target || !byTarget.TryGetValue(target, out var own)) return;
        own.Remove(tween);
        // Without this the index would keep a target alive after its last tween.
        if (own.Count == 0) byTarget.Remove(target);
    }
}
