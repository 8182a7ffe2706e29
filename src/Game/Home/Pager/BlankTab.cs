namespace Boltwick.Game.Home;

/// <summary>A page with nothing on it.</summary>
public sealed class BlankTab : MainScreenTabContent
{
    public BlankTab() => Content = Wash(Tone.Blue).Holding(Pattern());

    public override void Init()
    {
    }

    public override void Activate()
    {
    }
}
