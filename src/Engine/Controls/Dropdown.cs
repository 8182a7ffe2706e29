namespace Boltwick.Engine.Controls;

/// <summary>Shows one of several options; a press opens the list of them below it. Give it a size.</summary>
public class Dropdown : Node, IPointerHandler
{
    private const float TextMargin = 24;
    private const float OpenTime = 0.15f;

    private readonly IReadOnlyList<string> options;
    private readonly Label caption;
    private readonly Stack menu;

    /// <param name="background">Makes the backing of the closed box, and of the list.</param>
    /// <param name="menuSorting">Lifts the open list over its neighbours.</param>
    public Dropdown(IReadOnlyList<string> options, TextStyle style, Func<IElement> background, Sorting menuSorting)
    {
        this.options = options;
        HitTarget = true;
        Add(background().Filling());
        caption = Add(new Label(options[0], style).SingleLine().Filling(new Insets(TextMargin, 0)));
        menu = Add(new Stack(Axes.Y) { Sorting = menuSorting }.On(background()).Pivoted(Anchors.Top).Inactive());
        menu.Pinned(Anchors.Bottom).FullWidth();
        foreach (var (index, option) in options.Index())
        {
            menu.Add(new Label(option, style).SingleLine().Named(option).Tall(2 * style.Size).FullWidth(TextMargin)
                .With(new Clickable(() => Index = index)));
        }
        Attach(new EveryFrame(CloseOnOutsidePress));
    }

    public Signal<int> Changed { get; } = new();

    public int Index
    {
        get;
        set
        {
            menu.Active = false;
            if (field == value) return;
            caption.Text = options[field = value];
            Changed.Raise(value);
        }
    }

    void IPointerHandler.OnClick()
    {
        menu.Active = !menu.Active;
        menu.Alpha = 0;
        menu.FadeTo(1, OpenTime);
    }

    private void CloseOnOutsidePress()
    {
        var pointer = Stage.Current.Pointer;
        if (pointer.WentDown && pointer.PressedNode?.FindAbove<Dropdown>() != this) menu.Active = false;
    }
}
