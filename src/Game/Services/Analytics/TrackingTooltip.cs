/*
 * Subscribes to the tooltip's OnShow when enabled and sends the content type and id given at
 * construction.
 */
namespace Boltwick.Game.Services;

/// <summary>Reports each showing of a bubble.</summary>
public sealed class TrackingTooltip(TooltipEnhanced tooltip, string contentType, string contentId) : Component
{
    protected override void OnEnable() =>
        Listen(tooltip.OnShow, () => AnalyticManager.TrackSelectContent(contentType, contentId));
}
