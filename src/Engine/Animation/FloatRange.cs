namespace Boltwick.Engine.Animation;

/// <summary>Written as one number or as <c>(min, max)</c>; each particle draws its own value.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public float Draw() => Rng.Cosmetic.Between(Min, Max);

    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);
}
