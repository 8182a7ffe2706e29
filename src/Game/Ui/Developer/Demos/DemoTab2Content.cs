namespace Boltwick.Game.Ui;

/// <summary>Its items appear one by one.</summary>
public sealed class DemoTab2Content() : DemoTabContent(Art.Icons.Heart, Tone.Pink)
{
    private const float ItemDelay = 0.1f;

    public enum DemoTab2Item { Item1, Item2, Item3, Item4, Item5, Item6, Item7, Item8, Item9 }

    public override void Show()
    {
        base.Show();
        Reveal<DemoTab2Item>(index => index * ItemDelay);
    }
}
