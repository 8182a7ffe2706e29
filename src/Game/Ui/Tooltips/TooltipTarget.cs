namespace Boltwick.Game.Ui;

/// <summary>
/// Marks a button as the place of a bubble. It goes on the button's own node: <c>button.With(new TooltipTarget())</c>.
/// </summary>
/// <param name="positionPoint">What the bubble points at, if not the button.</param>
public sealed class TooltipTarget(IElement? positionPoint = null) : Component, IPointerHandler
{
    private ITooltipController? _controller;

    public Node PositionPoint => positionPoint?.Node ?? Node;

    public void Connect(ITooltipController controller) => _controller = controller;

    public void Disconnect() => _controller = null;

    void IPointerHandler.OnPointerDown() => _controller?.DetectTapAgain(this);
}
