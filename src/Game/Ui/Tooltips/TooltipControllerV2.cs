using Boltwick.Game.Economy;

namespace Boltwick.Game.Ui;

/// <summary>
/// Shows the reward bubble at a <see cref="TooltipTarget"/>. Any press hides it, and one on that target keeps it shut.
/// </summary>
public sealed class TooltipControllerV2 : TooltipControllerBase, ITooltipController
{
    private TooltipTarget? _currentTarget;

    /// <summary>A bubble was shown since the last release.</summary>
    private bool _showFlag;

    private bool _justTapAgain;

    public void ShowTooltip(
        TooltipTarget target, IReadOnlyList<RewardConfig> rewardConfigs, string customMessage = "", bool descriptionOff = false)
    {
        HearPress();
        if (_justTapAgain)
        {
            _justTapAgain = false;
            return;
        }
        (_currentTarget, _showFlag) = (target, true);
        target.Connect(this);
        Present(target.PositionPoint, rewardConfigs, customMessage, descriptionOff);
    }

    public void DetectTapAgain(TooltipTarget tooltipTarget) => _justTapAgain |= tooltipTarget == _currentTarget;

    protected override void OnEnable()
    {
        HideTooltip();
        (_currentTarget, _showFlag, _justTapAgain) = (null, false, false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Pointer.WentUp) return;

        // The click, if this release made one, has been handled by now.
        if (!_showFlag) _currentTarget = null;
        _showFlag = _justTapAgain = false;
    }

    protected override void OnPress() => HideTooltip();
}
