namespace Boltwick.Playtest.Driving;

internal static class Trees
{
    /// <summary>The node and what lies below it, parent first, without the branches that are switched off or hidden.</summary>
    public static List<Node> Shown(this Node root)
    {
        List<Node> found = [];
        Visit(root);
        return found;

        void Visit(Node node)
        {
            if (!node.IsLive || !node.Visible) return;
            found.Add(node);
            for (var i = 0; i < node.Children.Count; i++) Visit(node.Children[i]);
        }
    }

    /// <summary>The node, its parent, and so on.</summary>
    public static IEnumerable<Node> Ancestry(this Node node)
    {
        for (var next = node; next != null; next = next.Parent) yield return next;
    }
}
