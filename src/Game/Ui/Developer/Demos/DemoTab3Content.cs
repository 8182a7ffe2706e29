namespace Boltwick.Game.Ui;

/// <summary>Its items appear row by row.</summary>
public sealed class DemoTab3Content() : DemoTabContent(Art.Icons.Gift, Tone.Teal)
{
    private const float RowDelay = 0.15f;

    public enum DemoTab3Item { Item1, Item2, Item3, Item4, Item5, Item6, Item7, Item8, Item9, Item10, Item11, Item12 }

    public override void Show()
    {
        base.Show();
        Reveal<DemoTab3Item>(index => index / Columns * RowDelay);
    }
}
