namespace Boltwick.Game.Ui;

/// <summary>What a <see cref="UITabButton"/> asks to switch.</summary>
public interface ITabGroup
{
    void HandleTabButtonClicked(int index);
}
