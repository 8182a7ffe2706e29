namespace Boltwick.Engine.Animation;

/// <summary>One number of one thing over time.</summary>
/// <param name="Subject">Equal for the tracks of different clips that drive the same number.</param>
/// <param name="Rest">The value that leaves the thing as its layout made it.</param>
internal sealed record Track(object Subject, float Rest, Action<float> Apply, Keyframe[] Keys)
{
    public float At(float time)
    {
        if (time <= Keys[0].Time) return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time >= to.Time) continue;
            return float.Lerp(from.Value, to.Value, Easing.At(to.Ease, (time - from.Time) / (to.Time - from.Time)));
        }
        return Keys[^1].Value;
    }
}
