/*
 * Finds or creates panels by id, parents them to a layer and tracks the showing ones in a stack of
 * screens and two lists. NewPanel does this and activates the panel; the caller then runs its open
 * step. Closing and tracking are separate, so CloseAndDismiss does both. Queued popup actions run
 * one at a time, when no popup is listed. Init ties the loading view to the scene load events, so
 * it has to run before the first load.
 */
namespace Boltwick.Game.Ui;

/// <summary>Makes each panel once, puts it on its layer, and keeps the order of what is showing.</summary>
public sealed partial class GUIManager : Singleton<GUIManager>
{
    /// <summary>Covers the picture. What must stay usable while input is locked goes straight under it.</summary>
    public readonly UiRoot root = new(GuiOrder.Screens);

    public readonly Node layerScreen = Layer("Screens", GuiOrder.Screens);
    public readonly Node layerPopup = Layer("Popups", GuiOrder.Popups);
    public readonly Node layerNotify = Layer("Notifications", GuiOrder.Notifications);
    public readonly Node layerLoading = Layer("Loading", GuiOrder.Loading);
    public readonly UILoading loadingUi = new();

    /// <summary>
    /// Create adds to this, and GetPanel reads it, so a later request for an id gets the same
    /// instance.
    /// </summary>
    private readonly Dictionary<UiPanelType, UIPanel> _initiedPanels = [];
    private readonly Queue<Action> _queuePopup = [];
    private readonly List<UIPanel> _showingNotifications = [];
    private readonly List<UIPanel> _showingPopups = [];
    private readonly Node canvasGroup;
    /// <summary>
    /// The top is the current screen. The field is replaced, not edited, when a screen opens,
    /// because MakeElementToTopStack returns a new stack.
    /// </summary>
    private Stack<UIPanel> _screenStack = [];

    /// <summary>
    /// Only the three panel layers go under canvasGroup, so the flag that SetInteractable sets is
    /// not put on the tutorial, the tooltip or the loading view.
    /// </summary>
    public GUIManager() => Node.Add(root).AddAll(
        canvasGroup = new Node("Panels").Filling().Holding(layerScreen, layerPopup, layerNotify),
        Tutorial,
        InstructionTooltip,
        layerLoading.Holding(loadingUi));

    public UITutorial Tutorial { get; } = new();
    public InstructionTooltip InstructionTooltip { get; } = new();

    public bool Interactable => canvasGroup.Interactable;

    /// <summary>The toast counts while it flies.</summary>
    public int ShowingPopupsCount => _showingPopups.Count;

    /// <summary>The current screen, then the popups and the notifications from bottom to top.</summary>
    public IEnumerable<UIPanel> ShowingPanels => _screenStack.Take(1).Concat(_showingPopups).Concat(_showingNotifications);

    public static void DestroyChildren(Node parent) => parent.DestroyChildren();

    /// <summary>
    /// A stack enumerates from the top down but is built from the bottom up, hence the Reverse.
    /// With A, B, C from bottom to top, raising A gives B, C, A. Filtering first keeps the panel
    /// from being in it twice.
    /// </summary>
    public static Stack<UIPanel> MakeElementToTopStack(UIPanel panel, Stack<UIPanel> stack) =>
        new(stack.Where(other => other != panel).Reverse().Append(panel));

    public void Init()
    {
        Listen(EventGlobalManager.Instance.OnStartLoadScene, StartLoading);
        Listen(EventGlobalManager.Instance.OnFinishLoadScene, FinishLoading);
        canvasGroup.Attach(new BannerPaddingAdapter());
    }

    /// <summary>Registers the panel as showing and activates it. Its open step is left to the caller.</summary>
    public UIPanel NewPanel(UiPanelType id)
    {
        // The layer is found from the id's name, so renaming an enum member can affect where its
        // panel goes.
        var layer = GameHelper.GetPanelType(id.ToString());
        var panel = GetPanel(id) ?? Create(id, layer);
        switch (layer)
        {
            case PanelType.Screen:
                // This has to come before the stack is rebuilt, or GetCurrentScreen would return
                // the new panel. Reopening the current screen does not close it.
                if (GetCurrentScreen() is { Active: true } current && current != panel) current.Close();
                _screenStack = MakeElementToTopStack(panel, _screenStack);
                break;
            case PanelType.Popup:
                // Removing first moves a popup that is already listed to the end, which
                // GetTopPopup takes as the top.
                _showingPopups.Remove(panel);
                _showingPopups.Add(panel);
                break;
            // A notification already listed keeps its place in the list, though its node still
            // moves to the front below.
            case PanelType.Notification when !_showingNotifications.Contains(panel):
                _showingNotifications.Add(panel);
                break;
        }
        panel.MarkOpen();
        panel.Node.MoveToFront();
        panel.Active = true;
        return panel;
    }

    /// <summary>Showing or not; null if it was never made.</summary>
    public UIPanel? GetPanel(UiPanelType id) => _initiedPanels.GetValueOrDefault(id);

    public UIPanel? GetCurrentScreen() => _screenStack.TryPeek(out var screen) ? screen : null;

    public UIPanel? GetTopPopup() => _showingPopups.LastOrDefault();

    /// <summary>Only takes the panel off the lists; closing it is the panel's own business.</summary>
    public void Dismiss(UIPanel panel)
    {
        _showingPopups.Remove(panel);
        _showingNotifications.Remove(panel);
        // A screen is popped only from the top; one further down stays on the stack.
        if (GetCurrentScreen() == panel) _screenStack.Pop();
    }

    public void DismissTopPopup() => CloseAndDismiss(GetTopPopup());

    public void DismissPanelById(UiPanelType id) => CloseAndDismiss(GetPanel(id));

    public void GoBackLastScreen()
    {
        // Needs a screen on the stack, since Pop throws on an empty one.
        _screenStack.Pop().Close();
        // The screen underneath is now on top, so NewPanel brings it back; if none is left,
        // MainScreen opens.
        NewPanel(GetCurrentScreen()?.GetId() ?? UiPanelType.MainScreen).OnAppear();
    }

    /// <summary>Runs the action once no popup is showing.</summary>
    public void AddPopupQueue(Action action)
    {
        // Actions run in the order they were added, so the check below may start an older one
        // first.
        _queuePopup.Enqueue(action);
        CheckPopupQueue();
    }

    public void CheckPopupQueue()
    {
        // Takes one action at most; the rest wait for another call, which Dismiss does not make.
        if (_showingPopups.Count == 0 && _queuePopup.TryDequeue(out var next)) next();
    }

    /// <summary>
    /// The global input lock: one flag, so the last call wins. Locked panels still stop the pointer, or a tap on a popup
    /// would reach the board behind it.
    /// </summary>
    public void SetInteractable(bool value) => canvasGroup.Interactable = value;

    public void ShowGui() => layerPopup.Visible = layerScreen.Visible = true;

    public void HideGui() => layerPopup.Visible = layerScreen.Visible = false;

    public void ClearGui()
    {
        foreach (var panel in _initiedPanels.Values) panel.Hide();
        DestroyChildren(layerScreen);
        DestroyChildren(layerPopup);
        DestroyChildren(layerNotify);
    }

    public void TestShowTutorial(IElement target) => Tutorial.EnableTut([], TestStep(target));

    public void TestShowTutorialWithCanvasOverride(IElement target, IElement canvas) => Tutorial.EnableTut([canvas], TestStep(target));

    public void TestDisableTut() => Tutorial.DisableTut(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        ClearGui();
    }

    private static Node Layer(string name, Sorting sorting) => new Node(name) { Sorting = sorting }.Filling();

    private static UITutSetting TestStep(IElement target) => new()
    {
        showArrow = true,
        arrowDirection = Direction.Up,
        arrowPos = target.Node.WorldPosition,
        showInstruction = true,
        instructionPos = target.Node.WorldPosition,
        instructionText = "Test tutorial text",
    };

    private UIPanel Create(UiPanelType id, PanelType layer)
    {
        var parent = layer switch
        {
            PanelType.Screen => layerScreen,
            PanelType.Popup => layerPopup,
            PanelType.Notification => layerNotify,
            PanelType.Loading => layerLoading,
            _ => throw new ArgumentException($"{id} is on no layer and cannot be opened."),
        };
        // The configured class must derive from UIPanel and have a public constructor without
        // parameters, as CreateInstance needs one.
        if (!ConfigManager.Instance.uiConfig.panelInstances.TryGetValue(id, out var type) || Activator.CreateInstance(type) is not UIPanel panel)
        {
            throw new ArgumentException($"No panel class answers to {id}.");
        }
        // It starts inactive so that NewPanel can list it, mark it open and move it to the front
        // before it is activated.
        return _initiedPanels[id] = parent.Add(panel.Named(id.ToString()).Filling().Inactive());
    }

    private void CloseAndDismiss(UIPanel? panel)
    {
        // Null means that no popup is showing or that the panel was never made; there is nothing
        // to close.
        if (panel == null) return;
        panel.Close();
        Dismiss(panel);
    }

    private void StartLoading()
    {
        // LoadScene sets the type before it raises the start event, so this sees the type of the
        // load now starting. The splash appears at once, as the same picture is already on screen.
        if (loadingUi.LoadingType == LoadingType.Loading) loadingUi.FadeIn();
        else loadingUi.Active = true;
        loadingUi.progressBar.Value = 0;
    }

    private void FinishLoading()
    {
        // The type is still the one set at the start, so a view that faded in also fades out.
        if (loadingUi.LoadingType == LoadingType.Loading) loadingUi.FadeOut();
        else loadingUi.Active = false;
    }
}
