namespace Boltwick.Engine.Animation;

/// <summary>Written as <c>(seconds, value)</c> or <c>(seconds, value, ease)</c>. The ease leads up to the key.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
