using System.Diagnostics.CodeAnalysis;

namespace Boltwick.Game.Core;

// Chances, and picking from collections. A collection that is null or empty yields the default value.
public static partial class Utils
{
    public static bool CheckRandomChance(float chance) => Rng.Value <= chance;

    public static float GetRandomPercent() => Rng.Range(0f, 100f);

    public static bool CheckIsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) =>
        items is not { Count: > 0 };

    public static bool CheckHaveItemNull<T>(this IReadOnlyList<T> items) => items.Any(item => item is null);

    public static bool CheckHaveItemNull<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> map) =>
        map.Values.Any(value => value is null);

    public static List<T> Clone<T>(this List<T> list) => [.. list];

    public static T? GetLast<T>(this IReadOnlyList<T>? list) => list is [.., var last] ? last : default;

    public static T? GetRandom<T>(this IReadOnlyCollection<T>? items) =>
        items is null ? default : items.ElementAtOrDefault(Rng.Range(0, items.Count));

    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => Shuffle(source).Take(count);

    public static T? PickRandom<T>(this IEnumerable<T>? source) => source is null ? default : source.PickRandom(1).SingleOrDefault();

    /// <summary>Shuffles <paramref name="source"/> itself on the way.</summary>
    public static List<T> PickRandom<T>(this IList<T> source, int count, Random? random) =>
        [.. Shuffle(source, random).Take(count)];

    /// <inheritdoc cref="PickRandom{T}(IList{T}, int, Random)"/>
    public static T? PickRandom<T>(this IList<T>? source, Random? random) =>
        source is null ? default : source.PickRandom(1, random).SingleOrDefault();

    /// <summary>Leaves the source alone, and gives a new order each time it is enumerated.</summary>
    public static IEnumerable<T> Shuffle<T>(IEnumerable<T> source) =>
        source.OrderBy(_ => (Rng.Generator.NextInt64(), Rng.Generator.NextInt64()));

    /// <summary>In place. Without a generator, the clock's millisecond decides the order.</summary>
    public static IList<T> Shuffle<T>(IList<T> list, Random? random)
    {
        random ??= new Random(Device.Now.Millisecond);
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = random.Next(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
        return list;
    }

    public static int GetMaxElementCount<T>(IEnumerable<T> source, int numberElementDesireToGet) =>
        Math.Min(source.Count(), numberElementDesireToGet);

    /// <summary>Whether both hold equal elements in the same order.</summary>
    public static bool Compare<T>(IReadOnlyList<T> list1, IReadOnlyList<T> list2) => list1.SequenceEqual(list2);

    public static bool TryAdd<T>(this List<T> source, T target)
    {
        if (source.Contains(target)) return false;
        source.Add(target);
        return true;
    }
}
