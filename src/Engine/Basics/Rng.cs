namespace Boltwick.Engine.Basics;

/// <summary>The game's one source of chance. The host seeds it, so a run can be repeated.</summary>
public static class Rng
{
    public static Random Generator { get; private set; } = new(0);

    /// <summary>For sparks and wobbles: drawing from it never changes what the rules draw next.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    /// <summary>From 0 to 1.</summary>
    public static float Value => Generator.NextSingle();

    public static Vector2 InsideUnitCircle => Vector2.UnitX.Rotated(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static void Seed(int seed)
    {
        Generator = new Random(seed);
        Cosmetic = new Random(~seed);
    }

    /// <summary>From <paramref name="min"/> to one below <paramref name="end"/>; an empty range gives its start.</summary>
    public static int Range(int min, int end) => end <= min ? min : Generator.Next(min, end);

    public static float Range(float min, float max) => Generator.Between(min, max);

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
