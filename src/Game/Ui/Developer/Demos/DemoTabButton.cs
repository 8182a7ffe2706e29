namespace Boltwick.Game.Ui;

/// <summary>A tab of the demo shop, which rises while it is selected.</summary>
public sealed class DemoTabButton : VXComponent
{
    private const float MoveTime = 0.2f;
    private const float Spacing = 320;

    private static readonly Vector2 SelectedPlace = new(0, 16);
    private static readonly Vector2 NotSelectedPlace = new(0, -16);

    private readonly DemoTabContent content;
    private readonly Node graphic;
    private readonly VXButton _btn;

    public DemoTabButton(DemoTabContent content, int index, Action select)
    {
        this.content = content;
        graphic = Layered(Icon(content.Picture, 92).At(0, 4)).Sized(300, 130).On(Slab(content.Tone));
        _btn = Tappable(select, Layered(graphic));
        _btn.greysOut = false;
        Content = _btn.Named($"DemoTab{index + 1}").At((index - 1) * Spacing, 0);
    }

    public void SetSelected(bool selected)
    {
        _btn.Interactable = !selected;
        graphic.StopTweens();
        graphic.MoveTo(selected ? SelectedPlace : NotSelectedPlace, MoveTime);
        if (selected)
        {
            Node.MoveToFront();
            content.Show();
        }
        else
        {
            content.Hide();
        }
    }
}
