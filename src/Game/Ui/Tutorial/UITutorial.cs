/*
 * Runs a tutorial step by raising the focused nodes' sorting above the mask and remembering what
 * it was. EnableTut may be called again for the next step without closing; DisableTut ends the
 * whole run, gives the sorting back and fades the mask out. While a step shows, a condition handed
 * to the pending-action controller stays false.
 */
namespace Boltwick.Game.Ui;

/// <summary>A dark mask over everything, with chosen elements of the UI or the world lifted above it.</summary>
public sealed partial class UITutorial : VXComponent
{
    private const float FadeTime = 0.2f;
    private const float PopTime = 0.3f;

    /// <summary>Runs once, when the overlay is disabled.</summary>
    public Action? onDisabled;

    /// <summary>Runs once, when the mask has faded out.</summary>
    public Action? onHidden;

    private readonly Node maskCanvasGroup;
    private readonly Node instruction;
    private readonly Label instructionText;
    private readonly Node arrow;
    private readonly UITutorialOnClick tutorialOnClick = new();
    /// <summary>
    /// Sorting from before the first lift, null where a node had none.
    /// </summary>
    private readonly Dictionary<Node, Sorting?> _focusedSortingGroupLayerMap = [];

    public bool IsShowingTut { get; private set; }

    /// <summary>Called while it shows, it replaces the step and lifts these as well as the earlier ones.</summary>
    public void EnableTut(IEnumerable<IElement> focused, UITutSetting setting)
    {
        foreach (var node in focused.Select(element => element.Node))
        {
            // TryAdd keeps the first entry, so a node focused in two steps is not remembered with
            // its lifted sorting.
            _focusedSortingGroupLayerMap.TryAdd(node, node.Sorting);
            node.Sorting = GuiOrder.TutorialFocus;
        }

        // Drops earlier tap listeners, so call AddOnClickEvent after EnableTut.
        ShowMask(setting);
        ShowArrow(setting);
        ShowInstruction(setting);
        IsShowingTut = true;
        Gm.PendingActionController.actionsNeedWaitFor.Add(IsOutOfTheWay);
    }

    /// <summary>
    /// Passing false leaves the nodes lifted and forgets their old sorting, so a later call cannot
    /// restore it.
    /// </summary>
    public void DisableTut(bool resetFocusedElementSorting = true)
    {
        maskCanvasGroup.StopTweens();
        if (maskCanvasGroup.Active) maskCanvasGroup.FadeTo(0, FadeTime).OnComplete(OnMaskGone);
        if (resetFocusedElementSorting)
        {
            foreach (var (node, sorting) in _focusedSortingGroupLayerMap) node.Sorting = sorting;
        }
        _focusedSortingGroupLayerMap.Clear();
        RunOnce(ref onDisabled);
        IsShowingTut = false;
    }

    public void AddOnClickEvent(Action onClick) => tutorialOnClick.onClick.AddOnce(onClick);

    private static void RunOnce(ref Action? action)
    {
        // Cleared before the call, so that the action can set a successor without losing it.
        var pending = action;
        action = null;
        pending?.Invoke();
    }

    private bool IsOutOfTheWay() => !IsShowingTut;

    private void ShowMask(UITutSetting setting)
    {
        // A mask already visible keeps its alpha, so changing steps does not flash.
        if (!maskCanvasGroup.Active) (maskCanvasGroup.Alpha, maskCanvasGroup.Active) = (0, true);
        maskCanvasGroup.HitTarget = setting.blockRaycast;
        tutorialOnClick.onClick.RemoveAll();
        // A fade-out in progress would otherwise end in OnMaskGone and hide the new step.
        maskCanvasGroup.StopTweens();
        var fade = maskCanvasGroup.FadeTo(1, FadeTime);
        if (setting.disableOnclick) fade.OnComplete(() => AddOnClickEvent(() => DisableTut()));
    }

    private void ShowArrow(UITutSetting setting)
    {
        arrow.Active = setting.showArrow;
        if (!setting.showArrow) return;
        arrow.WorldPosition = setting.arrowPos;
        // Zero points up and positive angles turn left; None keeps the previous step's rotation.
        arrow.Rotation = setting.arrowDirection switch
        {
            Direction.Up => 0,
            Direction.Down => 180,
            Direction.Left => 90,
            Direction.Right => -90,
            _ => arrow.Rotation,
        };
    }

    private void ShowInstruction(UITutSetting setting)
    {
        instruction.Active = setting.showInstruction;
        if (!setting.showInstruction) return;
        instructionText.Text = setting.instructionText;
        instruction.WorldPosition = setting.instructionPos;
        // Centres the bubble, so only the height of instructionPos has effect.
        instruction.X = 0;
        instruction.PopIn(PopTime);
    }

    private void OnMaskGone()
    {
        maskCanvasGroup.Active = false;
        RunOnce(ref onHidden);
    }
}
