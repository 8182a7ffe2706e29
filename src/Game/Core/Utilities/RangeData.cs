namespace Boltwick.Game.Core;

/// <summary>A range of designer data to draw values from.</summary>
public abstract class RangeData<T> where T : struct
{
    public T min;
    public T max;

    public abstract T GetRandom();
}
