namespace Boltwick.Game.Ui;

/// <summary>A page of the demo shop. It is made anew at every showing, so that its buttons appear again.</summary>
public abstract class DemoTabContent : VXComponent
{
    protected const int Columns = 3;

    private const float ItemSize = 296;

    protected readonly List<VXButton> items = [];
    private readonly Grid content = Tiles(Columns);

    protected DemoTabContent(Artwork picture, Tone tone) => (Picture, Tone, Content) = (picture, tone, content);

    public Artwork Picture { get; }
    public Tone Tone { get; }

    public virtual void Show()
    {
        Active = true;
        StopRoutines();
        content.DestroyChildren();
        items.Clear();
    }

    public void Hide() => Active = false;

    /// <param name="delayOf">Seconds before the item of that index appears.</param>
    protected void Reveal<TItem>(Func<int, float> delayOf) where TItem : struct, Enum
    {
        foreach (var name in Enum.GetNames<TItem>())
        {
            var face = Column(Icon(Picture, 150), new Label(name, TextStyles.Lettering).Edged(Tone));
            var item = Tappable(null, Tile(Tone, ItemSize, face));
            item.Hide(instant: true);
            content.Add(new Node().Sized(ItemSize).Holding(item));
            Run(ShowAfter(item, delayOf(items.Count)));
            items.Add(item);
        }
    }

    private static IEnumerator<Wait> ShowAfter(VXButton item, float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        item.Show();
    }
}
