namespace Boltwick.Game.Ui;

/// <summary>Restyles one part of a list's row when the row shows the player.</summary>
public abstract class UILocalUserChanger : Component
{
    public abstract void Init(bool isLocalUser);
}
