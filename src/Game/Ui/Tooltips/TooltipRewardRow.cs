namespace Boltwick.Game.Ui;

/// <summary>One row of reward icons, in a bubble or by itself. It is zoomed down where it would be too wide.</summary>
public sealed class TooltipRewardRow : Component
{
    private readonly Stack layout = Row().Spaced(10);
    private float maxWidth = float.PositiveInfinity;

    public TooltipRewardRow() => Content = Layered(layout);

    public void SetRewardItems(IEnumerable<IElement> itemsInRow, float maxWidth)
    {
        this.maxWidth = maxWidth;
        layout.AddAll(itemsInRow);
        Fit();
    }

    public void SetItemsGap(float gapValue)
    {
        layout.Gap = gapValue;
        Fit();
    }

    private void Fit() => layout.Zoom = layout.Width > maxWidth ? maxWidth / layout.Width : 1;
}
