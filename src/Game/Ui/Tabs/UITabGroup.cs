namespace Boltwick.Game.Ui;

/// <summary>Switches between pages by itself; button i belongs to page i. Attach it to any node of the panel.</summary>
public class UITabGroup(IReadOnlyList<UITabPanel> panels, IReadOnlyList<UITabButton> buttons) : Component, ITabGroup
{
    public const int NoTab = -1;

    public int openingTabIndex = NoTab;

    protected readonly IReadOnlyList<UITabPanel> panels = panels;
    protected readonly IReadOnlyList<UITabButton> buttons = buttons;

    /// <summary>Leaves every tab closed: open the first with <see cref="ShowPanel"/>.</summary>
    public void Init()
    {
        openingTabIndex = NoTab;
        foreach (var panel in panels) panel.Init();
        for (var i = 0; i < buttons.Count; i++) buttons[i].Init(this, i);
    }

    public virtual void HandleTabButtonClicked(int index)
    {
        if (openingTabIndex >= 0 && openingTabIndex < panels.Count)
        {
            panels[openingTabIndex].Hide();
            buttons[openingTabIndex].Deselect();
        }
        ShowPanel(index);
    }

    /// <summary>Does not close the tab that was open.</summary>
    public virtual void ShowPanel(int index)
    {
        openingTabIndex = index;
        panels[index].Show();
        buttons[index].Select();
    }

    public void CleanUp()
    {
        foreach (var panel in panels) panel.CleanUp();
    }
}
