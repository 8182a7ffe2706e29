namespace Boltwick.Game.Core;

public static partial class Qelt
{
    /// <summary>In place.</summary>
    public static void Shuffle<T>(IList<T> list) => Utils.Shuffle(list, Rng.Generator);
}
