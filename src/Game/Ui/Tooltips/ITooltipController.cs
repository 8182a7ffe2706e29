namespace Boltwick.Game.Ui;

/// <summary>What a <see cref="TooltipTarget"/> tells that it was pressed.</summary>
public interface ITooltipController
{
    void DetectTapAgain(TooltipTarget tooltipTarget);
}
