namespace Boltwick.Game.Ui;

/// <summary>
/// A recycling list whose cells lie between scenery that scrolls with them, and live on beyond the view's ends.
/// </summary>
public sealed class CustomEnhancedScroller<TItem> : RecyclingList<TItem>
{
    private readonly Node[] inFront;

    /// <param name="activeOffsetBefore">Pixels above the view in which cells are kept.</param>
    /// <param name="activeOffsetAfter">Likewise below it.</param>
    /// <param name="scenery">Children of the scrolled content, placed by their anchors.</param>
    /// <param name="siblingIndexOffset">How many of those lie behind the cells; the rest lie in front.</param>
    public CustomEnhancedScroller(
        int activeOffsetBefore, int activeOffsetAfter, IReadOnlyList<IElement> scenery, int siblingIndexOffset, float gap = 0)
        : base(gap)
    {
        Overscan = (activeOffsetBefore, activeOffsetAfter);
        Content.AddAll(scenery);
        inFront = [.. scenery.Skip(siblingIndexOffset).Select(element => element.Node)];
        Attach(new EveryFrame(KeepInFront));
    }

    /// <summary>A new cell comes in as the last child.</summary>
    private void KeepInFront()
    {
        if (inFront.Length == 0 || Content.Children[^1] == inFront[^1]) return;
        foreach (var node in inFront) node.MoveToFront();
    }
}
