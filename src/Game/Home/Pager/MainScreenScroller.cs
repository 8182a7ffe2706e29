using Boltwick.Game.Economy;

namespace Boltwick.Game.Home;

/// <summary>Watches the finger on the home screen, over lists too, and tells the pager of sideways drags and flings.</summary>
public sealed class MainScreenScroller : Component, IDragHandler
{
    /// <summary>Pixels.</summary>
    private const float MinScroll = 35;

    /// <summary>Pixels per second.</summary>
    private const float ForceSwitchTabSpeed = 700;

    /// <summary>With the pixels since the touch became a drag.</summary>
    public readonly Signal<float> OnScroll = new();

    /// <summary>With the speed of the release.</summary>
    public readonly Signal<float> OnForceSwitchTab = new(), OnClampTab = new();

    public readonly CheckSource CanScroll = new();

    /// <summary>The lists that are held still during this drag.</summary>
    private readonly List<ScrollDragChecker> scrollList = [];

    private bool _isScrolling;
    private bool _needHandleScroll;
    private Vector2 _initTouchPoint;
    private Vector2 _secondInitTouchPoint;
    private float _scrollTime;

    /// <summary>Forgets the touch that is down.</summary>
    public void Reset()
    {
        _isScrolling = _needHandleScroll = false;
        foreach (var list in scrollList) list.SetScrollable(true);
        scrollList.Clear();
    }

    // Taking the drag is what keeps a swipe from pressing the button that it began on, which travels with the finger.
    bool IDragHandler.WantsDrag(Vector2 travel) => IsHorizontal(travel) && CanScroll.Check();

    void IDragHandler.OnDrag(Vector2 delta)
    {
    }

    protected override void OnEnable()
    {
        var gui = GUIManager.Instance;
        CanScroll.Add(() => gui.Interactable && gui.ShowingPopupsCount == 0 && !gui.Tutorial.IsShowingTut);
        CanScroll.Add(() => !RewardController.Instance.IsGettingReward);
    }

    protected override void OnDisable()
    {
        CanScroll.RemoveAll();
        Reset();
    }

    protected override void OnFrame()
    {
        if (Pointer.WentDown && !_isScrolling) Press();
        else if (_isScrolling) _scrollTime += Time.Delta;
        if (!_isScrolling) return;

        var point = ToPixels(Pointer.Position);
        if (Pointer.IsDown) Hold(point);
        else Release(point - _initTouchPoint);
    }

    private static bool IsHorizontal(Vector2 move) =>
        float.RadiansToDegrees(MathF.Atan2(move.Y, move.X)) is > -45 and <= 45 or > 135 or <= -135;

    // Whole pixels, so that the thresholds do not hang on the rounding of world units.
    private Vector2 ToPixels(Vector2 world) => Vector2.Round(Node.ToLocal(world));

    private void Press()
    {
        _isScrolling = Pointer.PressedNode is { } pressed && (pressed == Node || pressed.IsBelow(Node));
        (_scrollTime, _initTouchPoint) = (0, ToPixels(Pointer.PressPosition));
    }

    private void Hold(Vector2 point)
    {
        if (!_needHandleScroll)
        {
            var move = point - _initTouchPoint;
            if (MathF.Abs(move.X) < MinScroll || !IsHorizontal(move)) return;
            (_needHandleScroll, _secondInitTouchPoint) = (true, point);
            HoldListsStill();
        }
        OnScroll.Raise(point.X - _secondInitTouchPoint.X);
    }

    private void HoldListsStill()
    {
        scrollList.AddRange(Node.FindAll<ScrollView>().Where(view => view.Draggable).Select(view => new ScrollDragChecker(view)));
        foreach (var list in scrollList) list.SetScrollable(false);
    }

    private void Release(Vector2 move)
    {
        // A click can go down and up within one frame.
        var speed = _scrollTime > 0 ? move.X / _scrollTime : 0;
        var wasDragging = _needHandleScroll;
        Reset();
        if (MathF.Abs(speed) > ForceSwitchTabSpeed && IsHorizontal(move)) OnForceSwitchTab.Raise(speed);
        else if (wasDragging) OnClampTab.Raise(speed);
    }
}
