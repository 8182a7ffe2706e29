namespace Boltwick.Game.Social;

/// <summary>A page of choices, of which one is marked.</summary>
public abstract class ProfileOptionList<TOption> : GeneralTabContent where TOption : ProfileOptionItem
{
    /// <summary>Three rows, and enough of a fourth to show that there is one.</summary>
    private const float Height = 730;

    private readonly ScrollView list;
    private readonly Node container = Tiles(3).Spaced(18).Padded(24);

    protected ProfileOptionList() => Content = list = new ScrollView(Axes.Y, container).Sized(DialogWidth, Height);

    protected List<TOption> Options { get; } = [];

    /// <summary>The id of what the player wears.</summary>
    protected abstract int SavedID { get; }

    public sealed override void InitOnce()
    {
    }

    public sealed override void SetContent()
    {
        list.Offset = 0;
        if (Options.Count == 0)
        {
            Options.AddRange(CreateOptions());
            container.AddAll(Options);
            CheckRemarkChooseSign();
        }
        RefreshOptions();
    }

    public void MarkChooseSign(int id)
    {
        foreach (var option in Options) option.ToggleChooseSign(id);
    }

    public void CheckRemarkChooseSign() => MarkChooseSign(SavedID);

    protected abstract IEnumerable<TOption> CreateOptions();

    protected abstract void RefreshOptions();

    protected Action Choosing(int id, Signal<int> onPreview) => () =>
    {
        onPreview.Raise(id);
        MarkChooseSign(id);
    };
}
