namespace Boltwick.Game.Ui;

/// <summary>Tells when a list's content has moved up or down.</summary>
public sealed class ScrollDetector(Node? context = null) : Component
{
    public readonly Signal onScroll = new();

    /// <summary>The smallest movement that counts, in pixels.</summary>
    public float scrollDelta = 0.3f;

    private Node? _context = context;
    private float _currentValue;

    public void SetContext(Node lateContext) => (_context, _currentValue) = (lateContext, lateContext.Y);

    protected override void OnEnable() => _currentValue = _context?.Y ?? 0;

    protected override void OnFrame()
    {
        if (_context == null || MathF.Abs(_context.Y - _currentValue) < scrollDelta) return;
        _currentValue = _context.Y;
        onScroll.Raise();
    }
}
