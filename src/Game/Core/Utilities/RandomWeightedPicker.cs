namespace Boltwick.Game.Core;

/// <summary>Draws entries in proportion to their weights.</summary>
public sealed class RandomWeightedPicker<T> where T : IWeighted
{
    private readonly IEnumerable<T> items;
    private readonly float totalWeight;
    private Random random = new(Rng.Generator.Next());

    /// <param name="shallowCopy">Whether to keep a copy of the list, out of reach of the caller's later changes.</param>
    public RandomWeightedPicker(IEnumerable<T> items, bool checkWeights = true, bool shallowCopy = true)
    {
        ArgumentNullException.ThrowIfNull(items);
        if (!items.Any()) throw new ArgumentException("items cannot be empty");
        this.items = shallowCopy ? items.ToList() : items;
        if (checkWeights && this.items.Any(item => item.Weight <= 0))
            throw new ArgumentException("There exists some items with a non positive weight");
        totalWeight = (float)this.items.Sum(item => (double)item.Weight);
    }

    public T PickAnItem()
    {
        var remaining = random.NextDouble() * totalWeight;
        foreach (var item in items)
        {
            remaining -= item.Weight;
            if (remaining < 0) return item;
        }
        // Rounding the total to a float can leave a sliver past the last entry.
        return items.LastOrDefault(item => item.Weight > 0, items.Last());
    }

    public void ResetRandomGenerator(int? seed = null) => random = new Random(seed ?? Rng.Generator.Next());

    public int GetItemIndex(T item) => items.ToList().IndexOf(item);
}
