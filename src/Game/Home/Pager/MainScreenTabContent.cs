namespace Boltwick.Game.Home;

/// <summary>
/// One page of the home screen, which the pager sizes to the whole screen. It keeps running while another page is in view,
/// but is not drawn.
/// </summary>
public abstract class MainScreenTabContent : VXComponent
{
    /// <summary>How much of the page's foot lies behind the tab bar.</summary>
    public const float BarHeight = 176;

    /// <summary>Each time that the home screen opens.</summary>
    public abstract void Init();

    /// <summary>Each time that this becomes the current page, or is chosen again.</summary>
    public abstract void Activate();

    /// <summary>Another page takes this one's place.</summary>
    public virtual void Deactivate()
    {
    }
}
