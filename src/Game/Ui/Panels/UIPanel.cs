namespace Boltwick.Game.Ui;

/// <summary>
/// A screen or a popup. There is one of each for the whole run: its static <c>Show</c> calls <see cref="Open"/>, and
/// <see cref="Close"/> puts it away again.
/// </summary>
public abstract class UIPanel : VXComponent
{
    public Sfx openSound = Sfx.OpenPopup;
    public Sfx closeSound = Sfx.ClosePopup;

    /// <summary>While it is set, showing the panel again skips its open step.</summary>
    protected bool isInited;

    /// <summary>Without one, the panel shows and hides at once.</summary>
    public PanelAnim? PanelAnimator => Node.Get<PanelAnim>();

    /// <summary>From being shown until <see cref="OnDisappear"/>; the hide animation comes after.</summary>
    public bool IsOpen { get; private set; }

    protected static GUIManager Gui => GUIManager.Instance;

    public UiPanelType GetId() => UiConfig.IdOf(GetType());

    /// <summary>The open step. An override calls this first and then fills the panel in; it runs at every showing.</summary>
    public virtual void OnAppear()
    {
        MarkOpen();
        PanelAnimator?.StartAnimIn();
        RegisterEvent();
        AudioAssistant.Instance.PlaySfx(openSound);
    }

    public virtual void OnDisappear()
    {
        IsOpen = Node.Interactable = false;
        PanelAnimator?.StartAnimOut();
        UnregisterEvent();
        AudioAssistant.Instance.PlaySfx(closeSound);
        isInited = false;
    }

    public virtual void Close()
    {
        OnDisappear();
        if (PanelAnimator is null or { animOut: PanelAnim.AnimOutType.None }) Hide();
        if (!IsOpen) Gui.Dismiss(this);
        Gui.CheckPopupQueue();
    }

    /// <summary>The panel leaves the screen, at the end of its hide animation.</summary>
    public virtual void Hide() => Active = false;

    internal void MarkOpen() => IsOpen = Node.Interactable = true;

    /// <summary>Brings the panel up, lets <paramref name="copyArguments"/> set its fields, and runs its open step.</summary>
    protected static T Open<T>(Action<T>? copyArguments = null) where T : UIPanel
    {
        var panel = (T)Gui.NewPanel(UiConfig.IdOf(typeof(T)));
        copyArguments?.Invoke(panel);
        if (!panel.isInited) panel.OnAppear();
        return panel;
    }

    /// <summary>The panel while it is open: what a panel's static <c>Instance</c> gives.</summary>
    protected static T? Showing<T>() where T : UIPanel => Gui.GetPanel(UiConfig.IdOf(typeof(T))) is T { IsOpen: true } panel ? panel : null;

    protected override void OnCreate() => PanelAnimator?.Setup(this);

    /// <summary>What a tap on most of a panel's buttons does besides its work: a light haptic and the content selection.</summary>
    protected static void ReportTap(string contentType, string contentId)
    {
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        AnalyticManager.TrackSelectContent(contentType, contentId);
    }

    /// <summary>The place to <c>Listen</c>.</summary>
    protected virtual void RegisterEvent()
    {
    }

    protected virtual void UnregisterEvent() => StopListening();
}
