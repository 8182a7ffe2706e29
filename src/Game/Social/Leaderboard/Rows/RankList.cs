namespace Boltwick.Game.Social;

/// <summary>A whole ranking: recycled rows, their tooltip, and the player's row pinned while it is out of view.</summary>
public sealed class RankList<TEntry, TRow> : Component where TRow : RankRow
{
    public const float Gap = 14;

    private readonly Action<TRow, TEntry, int> bind;
    private readonly TRow[] ownCopies;

    /// <param name="bind">Fills a row with an entry and its index.</param>
    /// <param name="tooltipCaption">If it is not a player's profile that the tooltip opens.</param>
    /// <param name="heightOf">For rows that carry more than a <see cref="RankRow"/>; by default all are as tall as one.</param>
    /// <param name="divider">Rows between the ranks, such as a heading, and the entries that stand for them.</param>
    public RankList(
        Func<TRow> create, Action<TRow, TEntry, int> bind, Phrase? tooltipCaption = null, Func<TEntry, float>? heightOf = null,
        (Predicate<TEntry> When, float Height, Func<IElement> Create)? divider = null)
    {
        (this.bind, ownCopies) = (bind, [create(), create()]);
        Scroller = new RecyclingList<TEntry>(Gap, new Insets(0, 0, 0, Gap));
        if (divider is var (when, height, make)) Scroller.Rows(height, make, (_, _, _) => { }, when: when);
        Scroller.Rows(heightOf ?? (_ => RankRow.Height), create, Bind);
        ScrollDetector = new ScrollDetector(Scroller.Content);
        Content = new Node().With(ScrollDetector).Holding(
            Scroller.Filling(),
            OwnRow = new LeaderboardLocalUserVisualizer(Scroller, ownCopies[0], ownCopies[1], spacing: Gap),
            Tooltip = new ViewUserProfileTooltip(ScrollDetector, tooltipCaption));
    }

    public RecyclingList<TEntry> Scroller { get; }

    public ScrollDetector ScrollDetector { get; }

    public LeaderboardLocalUserVisualizer OwnRow { get; }

    public ViewUserProfileTooltip Tooltip { get; }

    /// <summary>What the tooltip's button does. With it, a tap on a row toggles the tooltip.</summary>
    public Action<TEntry>? View { get; init; }

    /// <param name="ownIndex">The row to pin, if any.</param>
    public void Show(IReadOnlyList<TEntry> entries, int ownIndex = -1, bool keepOffset = false)
    {
        Tooltip.HideTooltip();
        Scroller.Show(entries, keepOffset);
        OwnRow.Init(ownIndex);
        if (ownIndex < 0) return;

        foreach (var copy in ownCopies) bind(copy, entries[ownIndex], ownIndex);
    }

    protected override void OnDisable() => Tooltip.HideTooltip();

    private void Bind(TRow row, TEntry entry, int index)
    {
        bind(row, entry, index);
        row.ReleaseOnScroll(ScrollDetector);
        if (View is { } view) row.OnClick = () => Tooltip.Toggle(row, () => view(entry));
    }
}
