namespace Boltwick.Game.Ui;

/// <summary>The page of a <see cref="GeneralTab"/>.</summary>
public abstract class GeneralTabContent : VXComponent
{
    public abstract void InitOnce();

    /// <summary>At every selection, also of the tab that is showing already.</summary>
    public abstract void SetContent();
}
