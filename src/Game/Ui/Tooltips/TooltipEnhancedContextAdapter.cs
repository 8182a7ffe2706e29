namespace Boltwick.Game.Ui;

/// <summary>Makes its node open and close, tap by tap, a bubble that the panel has filled beforehand.</summary>
public sealed class TooltipEnhancedContextAdapter(TooltipEnhanced tooltipEnhanced) : Component, IPointerHandler
{
    public readonly Signal OnShowTooltip = new();

    private bool _isShowTooltip;

    /// <summary>The press that closed the bubble was on this node, so its release must not open it again.</summary>
    private bool _cachedContextTapValue;

    protected override void OnCreate() => Node.HitTarget = true;

    protected override void OnEnable() => _isShowTooltip = _cachedContextTapValue = false;

    protected override void OnFrame()
    {
        var isSelected = Pointer.Selected == Node;
        if (Pointer.WentDown && _isShowTooltip)
        {
            tooltipEnhanced.HideTooltip();
            (_isShowTooltip, _cachedContextTapValue) = (false, isSelected);
        }
        if (!Pointer.WentUp || !isSelected) return;

        if (!_cachedContextTapValue)
        {
            tooltipEnhanced.ShowTooltip();
            OnShowTooltip.Raise();
            _isShowTooltip = true;
        }
        _cachedContextTapValue = false;
    }
}
