namespace Boltwick.Engine.Controls;

/// <summary>A vertical list that keeps cells only for the rows in view, and hands them on to other rows as it scrolls.</summary>
public class RecyclingList<TItem>(float gap = 0, Insets padding = default) : ScrollView(Axes.Y, new Node("Rows"))
{
    private readonly List<Kind> kinds = [];
    private readonly List<Row> rows = [];
    private readonly List<Cell> cells = [];
    private bool isFilling;
    private bool needsFill;

    public int Count => rows.Count;

    public float Gap => gap;

    /// <summary>Pixels above and below the view in which rows get a cell too, for cells that reach outside their row.</summary>
    public (float Before, float After) Overscan { get; set; }

    public TItem this[int index] => rows[index].Item;

    /// <summary>Adds a kind of row. Its cell fills the row, except where it has a size of its own.</summary>
    /// <param name="bind">Shows an item and its index in a cell that may have shown another.</param>
    /// <param name="recycle">Called as a cell leaves its row.</param>
    /// <param name="when">Picks the items of this kind; the first kind that takes an item gets it.</param>
    public RecyclingList<TItem> Rows<TCell>(
        Func<TItem, float> height, Func<TCell> create, Action<TCell, TItem, int> bind,
        Action<TCell>? recycle = null, Predicate<TItem>? when = null) where TCell : IElement
    {
        kinds.Add(new Kind(
            when, height, () => create(), (cell, item, index) => bind((TCell)cell, item, index), cell => recycle?.Invoke((TCell)cell)));
        return this;
    }

    /// <summary>Adds a kind of row that is always of one height.</summary>
    public RecyclingList<TItem> Rows<TCell>(
        float height, Func<TCell> create, Action<TCell, TItem, int> bind,
        Action<TCell>? recycle = null, Predicate<TItem>? when = null) where TCell : IElement =>
        Rows(_ => height, create, bind, recycle, when);

    /// <summary>Shows these items, from the top unless told to stay. Later changes to the collection do not reach the list.</summary>
    public void Show(IEnumerable<TItem> items, bool keepOffset = false)
    {
        var fresh = Measure(items);
        while (cells.Count > 0) Recycle(cells.Count - 1);
        rows.Clear();
        rows.AddRange(fresh);
        Content.Height = rows.Count == 0 ? 0 : rows[^1].Bottom + padding.Bottom;
        if (!keepOffset) Offset = 0;
        else if (Offset > MaxOffset && !IsJumping) Offset = MaxOffset;
        Fill();
    }

    public void Clear() => Show([]);

    /// <summary>Binds the cells in view again, after their items have changed.</summary>
    public void Refresh()
    {
        foreach (var cell in cells.ToArray())
        {
            if (cells.Contains(cell)) Bind(cell);
        }
    }

    /// <summary>Null when the row is out of view, or of another kind.</summary>
    public TCell? CellAt<TCell>(int index) where TCell : class => cells.Find(cell => cell.Index == index)?.Element as TCell;

    /// <summary>From top to bottom.</summary>
    public List<TCell> VisibleCells<TCell>() => [.. cells.Select(cell => cell.Element).OfType<TCell>()];

    /// <summary>Pixels from the top of the content to the row's edges. The index is clamped.</summary>
    public (float Top, float Bottom) ExtentOf(int index)
    {
        if (rows.Count == 0) return default;
        var row = rows[Math.Clamp(index, 0, rows.Count - 1)];
        return (row.Top, row.Bottom);
    }

    /// <summary>The offset that shows a row at the top of the view (0), in its middle or at its bottom (1).</summary>
    public float OffsetOfRow(int index, float align = 0)
    {
        var (top, bottom) = ExtentOf(index);
        return Math.Clamp(float.Lerp(top - padding.Top, bottom + padding.Bottom, align) - align * ViewLength, 0, MaxOffset);
    }

    /// <inheritdoc cref="ScrollView.ScrollTo"/>
    public Tween ScrollToRow(int index, float align = 0, float duration = 0, Easing ease = default, Action? onComplete = null) =>
        ScrollTo(OffsetOfRow(index, align), duration, ease, onComplete);

    protected override void OnScrolled() => Fill();

    protected override void OnResized() => Fill();

    private List<Row> Measure(IEnumerable<TItem> items)
    {
        var measured = new List<Row>();
        foreach (var item in items)
        {
            var kind = kinds.Find(kind => kind.Takes?.Invoke(item) != false)
                ?? throw new InvalidOperationException($"{this} has no kind of row for {item}.");
            var top = measured.Count == 0 ? padding.Top : measured[^1].Bottom + gap;
            measured.Add(new Row(item, kind, top, top + kind.Height(item)));
        }
        return measured;
    }

    // Binding a cell may scroll or reload the list; that asks for another pass instead of starting one inside this.
    private void Fill()
    {
        needsFill = true;
        if (isFilling) return;
        isFilling = true;
        while (needsFill)
        {
            needsFill = false;
            Guard.Run(static list => list.FillOnce(), this);
        }
        isFilling = false;
    }

    private void FillOnce()
    {
        var (top, bottom) = (Offset - Overscan.Before, Offset + ViewLength + Overscan.After);
        for (var i = cells.Count - 1; i >= 0 && !needsFill; i--)
        {
            if (rows[cells[i].Index].Bottom <= top || rows[cells[i].Index].Top >= bottom) Recycle(i);
        }
        for (int index = FirstBelow(top), place = 0; !needsFill && index < rows.Count && rows[index].Top < bottom; index++, place++)
        {
            if (place == cells.Count || cells[place].Index != index) Occupy(index, place);
        }
    }

    private int FirstBelow(float top)
    {
        var (low, high) = (0, rows.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (rows[middle].Bottom <= top) low = middle + 1;
            else high = middle;
        }
        return low;
    }

    private void Occupy(int index, int place)
    {
        var row = rows[index];
        var cell = row.Kind.Spare.TryPop(out var spare) ? spare : Create(row.Kind);
        cell.Index = index;
        cells.Insert(place, cell);
        cell.Holder.Named($"Cell {index}").At(0, -row.Top).Tall(row.Bottom - row.Top).SiblingIndex = place;
        cell.Holder.Active = true;
        Bind(cell);
    }

    // The holder takes the row's place, which leaves the cell's own position free for animation.
    private Cell Create(Kind kind)
    {
        var holder = Content.Add(new Node().Docked(Anchors.Top).Inactive());
        (holder.Margin, holder.Stretch) = (padding with { Top = 0, Bottom = 0 }, Axes.X);
        var element = holder.Add(kind.Create());
        element.Node.Stretch |= Axes.Both & ~element.Node.FixedAxes;
        return new Cell(kind, holder, element);
    }

    private void Bind(Cell cell) => cell.Kind.Bind(cell.Element, rows[cell.Index].Item, cell.Index);

    private void Recycle(int place)
    {
        var cell = cells[place];
        cells.RemoveAt(place);
        cell.Kind.Recycle(cell.Element);
        cell.Holder.Active = false;
        cell.Holder.MoveToFront();
        cell.Kind.Spare.Push(cell);
    }

    private readonly record struct Row(TItem Item, Kind Kind, float Top, float Bottom);

    private sealed record Kind(
        Predicate<TItem>? Takes, Func<TItem, float> Height, Func<IElement> Create, Action<IElement, TItem, int> Bind,
        Action<IElement> Recycle)
    {
        public Stack<Cell> Spare { get; } = [];
    }

    private sealed record Cell(Kind Kind, Node Holder, IElement Element)
    {
        public int Index { get; set; }
    }
}
