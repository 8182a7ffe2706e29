namespace Boltwick.Game.Home;

/// <summary>Lights up the background of a tab that has news.</summary>
public sealed class MainScreenTabButtonColor(Node offBgImage) : Component
{
    public void ToggleColor(bool isSpecial) => offBgImage.Alpha = isSpecial ? 1 : 0;
}
