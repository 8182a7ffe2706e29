namespace Boltwick.Game.Ui;

/// <summary>Its items appear all at once.</summary>
public sealed class DemoTab1Content() : DemoTabContent(Art.Icons.Coin, Tone.Orange)
{
    public enum DemoTab1Item { Item1, Item2, Item3, Item4, Item5, Item6 }

    public override void Show()
    {
        base.Show();
        Reveal<DemoTab1Item>(_ => 0);
    }
}
