/*
 * Offers a drop-down of panels and a button that opens the chosen one. The list joins four fixed
 * demos with an Entry for each marked static method that reflection finds in this assembly. A
 * change in the drop-down only stores the choice; ShowPanel acts on it.
 */
using System.Reflection;

namespace Boltwick.Game.Ui;

/// <summary>Opens the demo panels, and whatever is marked <see cref="DeveloperEntryAttribute"/>, from a drop-down list.</summary>
public sealed class UISceneController : Component
{
    /// <summary>
    /// Titles are made from this array in the same order, so a drop-down index is also an index
    /// here. Filled before the constructor's body runs, which takes item 0 as the first choice.
    /// </summary>
    private readonly IDemoPanel[] demoPanels =
        [new DemoPopup(), new DemoBottomPopup(), new DemoSidePopup(), new DemoShopScreen(), .. MarkedEntries()];

    private readonly Dropdown dropdown;
    private readonly Action onShow;
    private IDemoPanel _panel;

    public UISceneController(Action onShow)
    {
        (this.onShow, _panel) = (onShow, demoPanels[0]);
        string[] titles = [.. demoPanels.Select(panel => (panel as Entry)?.Title ?? panel.GetType().Name)];
        Content = Row(
            dropdown = new Dropdown(titles, TextStyles.Strong with { Size = 34 }, () => Card(), GuiOrder.DeveloperMenu)
                .Sized(530, 108)
                .Holding(Icon(Art.Icons.ArrowDown, 44).Docked(Anchors.Right, -16, 4)),
            SmallButton(ShowPanel, Tone.Green, Strings.Developer.Open, 232));
        dropdown.Changed.Add(_ => UpdateDropdown());
    }

    public void UpdateDropdown() => _panel = demoPanels[dropdown.Index];

    public void ShowPanel()
    {
        // Runs before the demo opens; DeveloperPanel passes Toggle, which hides the dialog.
        onShow();
        _panel.DemoShow();
    }

    /// <summary>
    /// Private methods count too. Without a title, two marked methods of one class get the same
    /// name.
    /// </summary>
    private static IEnumerable<Entry> MarkedEntries() =>
        from type in typeof(UISceneController).Assembly.GetTypes()
        from method in type.GetMethods(
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        let mark = method.GetCustomAttribute<DeveloperEntryAttribute>()
        where mark != null
        orderby type.Name
        select new Entry(mark.Title ?? type.Name, method);

    private sealed record Entry(string Title, MethodInfo Method) : IDemoPanel
    {
        /// <summary>
        /// Null target and null arguments suit only a static method without parameters; another
        /// would throw.
        /// </summary>
        public void DemoShow() => Method.Invoke(null, null);
    }
}
