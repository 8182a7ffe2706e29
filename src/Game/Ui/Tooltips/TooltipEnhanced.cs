namespace Boltwick.Game.Ui;

/// <summary>The bubble that tells what a reward, chest or milestone holds: a text, rows of icons, or both.</summary>
public sealed class TooltipEnhanced : TooltipBubble
{
    private const float PopInTime = 0.15f;
    private const float TextWidth = 620;

    public readonly Signal OnShow = new();

    /// <summary>The widest that a row of icons may be.</summary>
    public float maxWidth = 940;

    public int maxItemPerRow = 5;

    /// <summary>The shortest rows into which the icons are halved.</summary>
    public int halfThreshold = 3;

    private readonly List<TooltipRewardRow> _rowsList = [];
    private Node? _context;

    public TooltipEnhanced() => descriptionText.Wrapping(TextWidth);

    /// <summary>Fills the bubble and leaves it hidden. The icons become the bubble's, until the next filling.</summary>
    public void Init(IElement context, string description, IReadOnlyList<IElement> objs)
    {
        _context = context.Node;
        descriptionText.Text = description;
        descriptionText.Active = description != "";

        foreach (var row in _rowsList) row.Inactive().Node.Destroy();
        _rowsList.Clear();
        foreach (var icons in objs.Chunk(ItemsPerRow(objs.Count)))
        {
            var row = verticalLayout.Add(new TooltipRewardRow());
            row.SetRewardItems(icons.SelectMany((icon, i) => i == 0 ? [icon] : new[] { Icon(Art.Icons.Plus, 44), icon }),
                maxWidth);
            _rowsList.Add(row);
        }
        Active = false;
    }

    public void ShowTooltip()
    {
        if (!_context.Exists()) return;
        ActivateAt(_context);
        Run(AppearAtFrameEnd());
    }

    private int ItemsPerRow(int count)
    {
        var half = (count + 1) / 2;
        return half >= halfThreshold && count <= 2 * maxItemPerRow ? half : maxItemPerRow;
    }

    private IEnumerator<Wait> AppearAtFrameEnd()
    {
        yield return Wait.FrameEnd;
        Appear(PopInTime);
        OnShow.Raise();
    }
}
