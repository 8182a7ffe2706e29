namespace Boltwick.Game.Ui;

/// <summary>A title, a button and a page. <see cref="TabStrip"/> drives a row of them.</summary>
public sealed record GeneralTab(Phrase titleLs, GeneralTabButton tabButton, GeneralTabContent tabContent)
{
    public void UpdateTitle() => tabButton.SetTitle(titleLs);
}
