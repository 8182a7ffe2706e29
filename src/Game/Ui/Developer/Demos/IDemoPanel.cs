namespace Boltwick.Game.Ui;

/// <summary>What the developer panel's list can open.</summary>
public interface IDemoPanel
{
    void DemoShow();
}
