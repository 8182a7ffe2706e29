namespace Boltwick.Game.Ui;

/// <summary>A bar of tabs that switches their pages. The pages go wherever the layout wants them.</summary>
public sealed class TabStrip : Component
{
    /// <summary>The player has tapped this tab, which is selected by then.</summary>
    public readonly Signal<int> Tapped = new();

    private readonly float width;

    public TabStrip(float width, Tone tone, params (Phrase Title, GeneralTabContent Page)[] tabs)
    {
        this.width = width;
        var each = TabWidth(width, tabs.Length);
        Tabs = [.. tabs.Select(tab => new GeneralTab(tab.Title, TabButton(tone, each).Named(tab.Title.Key ?? ""), tab.Page))];
        Content = TabBar(Tabs.Select(tab => tab.tabButton)).With(new LocaleChangeListener(UpdateTitles));
        foreach (var (index, tab) in Tabs.Index())
        {
            tab.tabButton.SetOnClick(() =>
            {
                SetTab(index, isInstant: false);
                Tapped.Raise(index);
            });
        }
    }

    public IReadOnlyList<GeneralTab> Tabs { get; }
    public int Current { get; private set; }

    /// <summary>Lets every page set itself up.</summary>
    public void InitOnce()
    {
        foreach (var tab in Tabs) tab.tabContent.InitOnce();
    }

    public void UpdateTitles()
    {
        foreach (var tab in Tabs) tab.UpdateTitle();
    }

    /// <summary>Adds a tab's button to the bar or takes it away. Those that remain share the width.</summary>
    public void OfferTab(int index, bool isOffered)
    {
        Tabs[index].tabButton.Active = isOffered;
        var each = TabWidth(width, Tabs.Count(tab => tab.tabButton.Active));
        foreach (var tab in Tabs) tab.tabButton.Node.Width = each;
    }

    public void SetTab(int index, bool isInstant = true)
    {
        Current = index;
        foreach (var (i, tab) in Tabs.Index())
        {
            tab.tabButton.SetActive(i == index, isInstant);
            tab.tabContent.Active = i == index;
        }
        Tabs[index].tabContent.SetContent();
    }
}
