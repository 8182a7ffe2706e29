namespace Boltwick.Game.Ui;

/// <summary>On a list's row: it gives under the finger, and lets go as soon as the list scrolls.</summary>
/// <param name="targetContext">What is scaled, if not the row.</param>
public sealed class ScaleOnTap(IElement? targetContext = null) : Component, IPointerHandler
{
    private const float PressedScale = 0.95f;
    private const float ScaleTime = 0.06f;

    public bool haptic;
    public bool isScrollItem = true;

    private IElement? _context = targetContext;
    private ScrollDetector? _scrollDetector;
    private bool _isDown;

    public void Init(ScrollDetector? scrollDetector, IElement context)
    {
        (_scrollDetector, _context) = (isScrollItem ? scrollDetector : null, context);
        StopListening();
        if (IsRunning) OnEnable();
    }

    void IPointerHandler.OnPointerDown()
    {
        _isDown = true;
        ScaleTo(PressedScale);
    }

    void IPointerHandler.OnPointerUp() => Release();

    protected override void OnEnable()
    {
        if (_scrollDetector != null) Listen(_scrollDetector.onScroll, Release);
    }

    private void Release()
    {
        if (!_isDown) return;
        _isDown = false;
        ScaleTo(1);
        if (haptic) VXVibrate.Haptic(VxHapticTypes.LightImpact);
    }

    private void ScaleTo(float scale)
    {
        var target = _context?.Node ?? Node;
        target.StopTweens(Channels.Scale);
        target.ScaleTo(scale, ScaleTime);
    }
}
