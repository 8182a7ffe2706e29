/*
 * Flattens a node tree into items ordered from back to front, each carrying the tint, zoom and
 * clip that it inherits. Build enters the root as a sorting group; AddGroup orders the trees
 * lifted out of a group, and AddTree appends them node by node. Clips link outwards by index.
 * Items and clip indexes hold only until the next Build.
 */
using System.Runtime.InteropServices;

namespace Boltwick.Engine.Drawing;

/// <summary>The visible tree flattened from back to front. Drawing and hit-testing both read it, so they cannot disagree.</summary>
internal sealed class DisplayList
{
    public const int NoClip = -1;

    private readonly List<Item> items = [];
    private readonly List<(Node Node, int Outer)> clips = [];
    /// <summary>
    /// A stack that nested groups share: each works on its own tail and removes it when done.
    /// </summary>
    private readonly List<(Sorting Sorting, Item Root)> lifted = [];

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Some node that draws has never been in view.</summary>
    public bool HasNewcomers { get; private set; }

    public (Node Node, int Outer) Clip(int index) => clips[index];

    public void Build(Node root)
    {
        items.Clear();
        clips.Clear();
        HasNewcomers = false;
        AddGroup(new Item(root, Color.White, Greyed: false, Zoom: 1, BlocksInput: true, NoClip));
    }

    /// <summary>
    /// Walks the list from its end, so the frontmost node comes first.
    /// </summary>
    public List<Node> HitsAt(Vector2 world)
    {
        var hits = new List<Node>();
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item is { BlocksInput: true, Node.HitTarget: true } && Covers(item.Node, world) && Shows(item.Clip, world)) hits.Add(item.Node);
        }
        return hits;
    }

    private static bool Covers(Node node, Vector2 world) => node.Contains(node.ToLocal(world));

    private bool Shows(int clip, Vector2 world) => clip == NoClip || (Covers(clips[clip].Node, world) && Shows(clips[clip].Outer, world));

    private void AddGroup(Item group)
    {
        var first = lifted.Count;
        // The group's own tree is sorted with the rest, so a lifted tree can end up behind it.
        lifted.Add((new Sorting(group.Node.Sorting?.Layer ?? 0), group));
        Lift(group with { Clip = ClipInside(group) }, first);
        // The end is fixed beforehand, as a nested group appends past it and then trims back to
        // it.
        for (int i = first, end = lifted.Count; i < end; i++)
        {
            var root = lifted[i].Root;
            // The group's own root must go to AddTree, or this would recurse without end.
            if (root.Node != group.Node && root.Node.IsSortingGroup) AddGroup(root);
            else AddTree(root);
        }
        lifted.RemoveRange(first, lifted.Count - first);
    }

    /// <summary>Sorts the trees that have a sorting of their own into the group's part of <see cref="lifted"/>.</summary>
    private void Lift(in Item parent, int first)
    {
        foreach (var child in parent.Node.ChildList)
        {
            if (!child.Active || !child.Visible || (child.Sorting == null && child.ChildList.Count == 0)) continue;
            // Hands down the group's clip, so clipping nodes between the group and a lifted tree
            // do not cut that tree.
            var item = parent.Below(child, parent.Clip);
            if (child.Sorting is { } sorting)
            {
                // Moves forward only past entries that this one is behind, so ties keep tree
                // order; stopping at first leaves outer groups' entries alone.
                var index = lifted.Count;
                while (index > first && sorting.IsBehind(lifted[index - 1].Sorting)) index--;
                lifted.Insert(index, (sorting, item));
            }
            if (!child.IsSortingGroup) Lift(item, first);
        }
    }

    private void AddTree(in Item item)
    {
        if (item.Node.Draws || item.Node.HitTarget) items.Add(item);
        HasNewcomers |= item.Node is { Draws: true, HasBeenInView: false };
        var clip = ClipInside(item);
        foreach (var child in item.Node.ChildList)
        {
            if (!child.Active || !child.Visible || child.Sorting != null) continue;
            if (child.IsSortingGroup) AddGroup(item.Below(child, clip));
            else AddTree(item.Below(child, clip));
        }
    }

    private int ClipInside(in Item item)
    {
        if (!item.Node.ClipsChildren) return item.Clip;
        clips.Add((item.Node, item.Clip));
        return clips.Count - 1;
    }

    /// <summary>A node with all that it inherits.</summary>
    public readonly record struct Item(Node Node, Color Tint, bool Greyed, float Zoom, bool BlocksInput, int Clip)
    {
        /// <summary>
        /// Zoom multiplies down the tree (2 above 1.5 gives 3); one greyed or non-blocking node
        /// settles that for its whole subtree.
        /// </summary>
        public Item Below(Node child, int clip) => new(
            child, Tint * child.Tint.WithAlpha(child.Tint.A * child.Alpha), Greyed || child.Greyed, Zoom * child.Zoom,
            BlocksInput && child.BlocksInput, clip);
    }
}
