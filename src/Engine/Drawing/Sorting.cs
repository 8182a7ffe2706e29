namespace Boltwick.Engine.Drawing;

/// <summary>A place in the one order of world and UI. Higher is nearer; equals keep the order of the tree.</summary>
public readonly record struct Sorting(int Layer, int Order = 0)
{
    public bool IsBehind(Sorting other) => Layer != other.Layer ? Layer < other.Layer : Order < other.Order;
}
