namespace Boltwick.Game.Ui;

/// <summary>A page of a <see cref="UITabGroup"/>.</summary>
public class UITabPanel : VXComponent
{
    public virtual void Init() => Active = false;

    public virtual void Show() => Active = true;

    public virtual void CleanUp()
    {
    }

    public void Hide() => Active = false;
}
