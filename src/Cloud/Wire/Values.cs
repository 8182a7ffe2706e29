namespace Boltwick.Cloud.Wire;

/// <summary>Equality and order of stored values.</summary>
public static class Values
{
    /// <summary>Deep equality. The order of a map's keys does not count.</summary>
    public static bool Same(object? a, object? b) => (a, b) switch
    {
        (Fields x, Fields y) => x.Count == y.Count && x.All(p => y.TryGetValue(p.Key, out var other) && Same(p.Value, other)),
        (List<object?> x, List<object?> y) => x.Count == y.Count && x.Zip(y).All(pair => Same(pair.First, pair.Second)),
        _ => Equals(a, b),
    };

    /// <summary>Orders by kind first, then within the kind. Lists tie with lists and maps with maps.</summary>
    public static int Compare(object? a, object? b) => (a, b) switch
    {
        (bool x, bool y) => x.CompareTo(y),
        (long x, long y) => x.CompareTo(y),
        (double x, double y) => x.CompareTo(y),
        (DateTime x, DateTime y) => x.CompareTo(y),
        (string x, string y) => string.CompareOrdinal(x, y),
        _ => KindOf(a).CompareTo(KindOf(b)),
    };

    public static int KindOf(object? value) => value switch
    {
        null => 0,
        bool => 1,
        long => 2,
        double => 3,
        DateTime => 4,
        string => 5,
        List<object?> => 6,
        _ => 7,
    };
}
