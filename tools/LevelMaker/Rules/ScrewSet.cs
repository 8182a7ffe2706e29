/*
 * Holds a set of screw indexes as a 128-bit mask in which bit n stands for screw n. The set is
 * immutable: With, Without and the operators return new ones, and default is the empty set. Two
 * sets are equal when their bits are.
 */
namespace Boltwick.LevelMaker.Rules;

/// <summary>Some of a level's screws, by their place in <see cref="LevelData.AllScrews"/>.</summary>
public readonly record struct ScrewSet(UInt128 Bits)
{
    /// <summary>
    /// Indexes must stay below this: UInt128 shifts take their count modulo 128, so 128 would land
    /// on bit 0.
    /// </summary>
    public const int Capacity = 128;

    public int Count => (int)UInt128.PopCount(Bits);
    public bool IsEmpty => Bits == 0;
    /// <summary>
    /// An empty set gives 128, which is no valid index, so test IsEmpty first.
    /// </summary>
    public int First => (int)UInt128.TrailingZeroCount(Bits);

    public static ScrewSet Of(params IEnumerable<int> screws) =>
        screws.Aggregate(default(ScrewSet), (set, screw) => set.With(screw));

    public static ScrewSet Where(IReadOnlyList<ScrewDataBase> screws, Func<ScrewDataBase, bool> test) =>
        Of(Enumerable.Range(0, screws.Count).Where(index => test(screws[index])));

    public bool Has(int screw) => (Bits >> screw & 1) != 0;

    public ScrewSet With(int screw) => new(Bits | UInt128.One << screw);

    public ScrewSet Without(int screw) => new(Bits & ~(UInt128.One << screw));

    public List<int> ToList()
    {
        List<int> screws = [];
        foreach (var screw in this) screws.Add(screw);
        return screws;
    }

    public Enumerator GetEnumerator() => new(this);

    public static ScrewSet operator |(ScrewSet a, ScrewSet b) => new(a.Bits | b.Bits);

    public static ScrewSet operator &(ScrewSet a, ScrewSet b) => new(a.Bits & b.Bits);

    public static ScrewSet operator -(ScrewSet a, ScrewSet b) => new(a.Bits & ~b.Bits);

    /// <summary>
    /// Works on its own copy and takes out the lowest bit each time: bits 10010 give 1, then 4.
    /// Reassigning the set's variable inside a foreach does not disturb the loop.
    /// </summary>
    public struct Enumerator(ScrewSet left)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            if (left.IsEmpty) return false;
            Current = left.First;
            left = left.Without(Current);
            return true;
        }
    }
}
