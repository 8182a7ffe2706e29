using Boltwick.Game.Economy;

namespace Boltwick.Game.Ui;

/// <summary>Shows the reward bubble at whatever was tapped, until a tap elsewhere or a second tap on the same thing.</summary>
public sealed class TooltipController : TooltipControllerBase
{
    private Node? _currentTooltipContext;
    private bool _needResetContext;

    public void ShowTooltip(
        IElement context, IReadOnlyList<RewardConfig> rewardConfigs, string customMessage = "", bool descriptionOff = false)
    {
        HearPress();
        if (_needResetContext)
        {
            Reset();
            return;
        }
        _currentTooltipContext = context.Node;
        Present(context, rewardConfigs, customMessage, descriptionOff);
    }

    protected override void OnEnable() => Reset();

    protected override void OnFrame()
    {
        base.OnFrame();

        // A press on the context that turns into a drag brings no click, and scrolls the context from under the bubble.
        if (_needResetContext && Pointer.IsDragging) Reset();
    }

    protected override void OnPress()
    {
        if (_currentTooltipContext is { IsLive: true } context && context.Contains(context.ToLocal(Pointer.PressPosition)))
        {
            _needResetContext = true;
        }
        else
        {
            Reset();
        }
    }

    private void Reset()
    {
        HideTooltip();
        (_currentTooltipContext, _needResetContext) = (null, false);
    }
}
