namespace Boltwick.Game.Social;

/// <summary>The bubble with one button that opens at a tapped row. It lies outside the list and takes no room.</summary>
public sealed class ViewUserProfileTooltip : VXComponent
{
    /// <summary>Between the row's anchor and the near edge of the box.</summary>
    private const float Offset = 56;

    /// <summary>A row in this share of the picture, from the bottom, gets the box above it.</summary>
    private const float LowShare = 0.25f;

    private const float PopTime = 0.15f;

    private readonly Node arrowUp = Arrow().Turned(180), arrowDown = Arrow();
    private readonly ScrollDetector? scrollDetector;
    private Action? onClick;

    /// <param name="caption">Of the button, if it is not a player's profile that it opens.</param>
    public ViewUserProfileTooltip(ScrollDetector? scrollDetector = null, Phrase? caption = null)
    {
        this.scrollDetector = scrollDetector;
        ToolTipLayout = Layered(SmallButton(ViewProfile, Tone.Blue, caption ?? Strings.Profile.View, 380))
            .Padded(26, 24).On(Bubble()).Blocking();
        Content = new Node { Sorting = GuiOrder.Tooltips }.Inactive().Pinned(Anchors.Center)
            .Holding(ToolTipLayout, arrowUp, arrowDown);
    }

    public IProfileShowableItem? CurrentContext { get; private set; }

    public Node ToolTipLayout { get; }

    /// <summary>What a tap on a row does: opens the bubble there, or closes it again. Its button closes it too.</summary>
    public void Toggle(IProfileShowableItem row, Action view)
    {
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        if (CurrentContext == row)
        {
            HideTooltip();
            return;
        }

        Init(row, () =>
        {
            view();
            HideTooltip();
        });
        ShowTooltip();
    }

    public void Init(IProfileShowableItem context, Action? onClick)
    {
        Active = false;
        (CurrentContext, this.onClick) = (context, onClick);
    }

    public void ShowTooltip()
    {
        if (CurrentContext == null) return;

        Node.StopTweens();
        (Active, Node.UniformScale) = (true, 1);
        Node.WorldPosition = CurrentContext.ViewProfileAnchorPoint.WorldPosition;
        PlaceBox(GUIManager.Instance.root);
        this.PopIn(PopTime);
        AudioAssistant.Instance.PlaySfx(Sfx.Tooltip);
    }

    public void HideTooltip()
    {
        Node.StopTweens();
        (Active, Node.UniformScale, CurrentContext) = (false, 1, null);
    }

    protected override void OnEnable()
    {
        if (scrollDetector != null) Listen(scrollDetector.onScroll, HideTooltip);
    }

    protected override void OnFrame()
    {
        if (Pointer.WentDown && !IsPressed(ToolTipLayout) && !IsPressed(CurrentContext?.ItemTF)) HideTooltip();
    }

    private static bool IsPressed(Node? node) =>
        node != null && Pointer.PressedNode is { } hit && (hit == node || hit.IsBelow(node));

    private static Painted Arrow() => new Painted(new BubbleTail()).Sized(56, 38).Pivoted(Anchors.Top);

    private void ViewProfile()
    {
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        onClick?.Invoke();
    }

    private void PlaceBox(Node root)
    {
        var box = ToolTipLayout;
        var side = root.ToLocal(Node.WorldPosition).Y >= (LowShare - 0.5f) * root.Height ? -1 : 1;
        box.Position = new Vector2(0, side * (box.Height / 2 + Offset));

        var reach = (root.Size - box.Size) / 2;
        box.WorldPosition = root.ToWorld(Vector2.Clamp(root.ToLocal(box.WorldPosition), -reach, reach));

        // The arrow stays over the row however far the box was pushed aside.
        (arrowUp.Active, arrowDown.Active) = (side < 0, side > 0);
        arrowUp.Y = arrowDown.Y = box.Y - side * (box.Height / 2 - 2 * BubbleTail.Rim);
    }
}
