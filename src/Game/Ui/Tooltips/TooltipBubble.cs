namespace Boltwick.Game.Ui;

/// <summary>A speech bubble that stands above or below its anchor, points at it, and stays inside the picture.</summary>
public abstract class TooltipBubble : VXComponent
{
    private const float ArrowWidth = 56;
    private const float ArrowHeight = 38;

    /// <summary>How far the tail's point stands out of the body: its top hides under the body's rim.</summary>
    public const float TailReach = ArrowHeight - 2 * BubbleTail.Rim;

    /// <summary>Between the anchor and the near edge of the body.</summary>
    public float offset = 84;

    public float marginX = 24;

    protected readonly Label descriptionText = Text(TextStyles.Body with { Size = 38 });
    protected readonly Stack verticalLayout;
    private readonly Node arrowUp = Arrow().Turned(180);
    private readonly Node arrowDown = Arrow();

    protected TooltipBubble() =>
        Content = new Node { Sorting = GuiOrder.Tooltips }.Faded(0).Inactive().Pinned(Anchors.Center).Holding(
            verticalLayout = Column(descriptionText).Spaced(14).Padded(40, 30).On(Bubble()), arrowUp, arrowDown);

    /// <summary>From being shown until it is hidden.</summary>
    public bool IsEnable { get; set; }

    public virtual void HideTooltip()
    {
        Node.StopTweens();
        (IsEnable, Active, Node.Alpha, Node.UniformScale) = (false, false, 0, 1);
    }

    protected void ActivateAt(Node context)
    {
        IsEnable = Active = true;
        Node.WorldPosition = context.WorldPosition;
    }

    protected Tween Appear(float time)
    {
        Node.StopTweens();
        (Node.Alpha, Node.UniformScale) = (1, 1);
        PlaceBody();
        AudioAssistant.Instance.PlaySfx(Sfx.Tooltip);
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        return this.PopIn(time);
    }

    private static Painted Arrow() => new Painted(new BubbleTail()).Sized(ArrowWidth, ArrowHeight).Pivoted(Anchors.Top);

    private void PlaceBody()
    {
        var root = GUIManager.Instance.root;
        var side = root.ToLocal(Node.WorldPosition).Y > 0 ? -1 : 1;
        verticalLayout.Position = new Vector2(0, side * (verticalLayout.Height / 2 + offset));
        KeepInside(root);

        // The arrow stays over the anchor however far the body was pushed aside.
        (arrowUp.Active, arrowDown.Active) = (side < 0, side > 0);
        arrowUp.Y = arrowDown.Y = verticalLayout.Y - side * (verticalLayout.Height / 2 - 2 * BubbleTail.Rim);
    }

    private void KeepInside(Node root)
    {
        var size = verticalLayout.Size * verticalLayout.WorldScale / root.WorldScale;
        var reach = (root.Size - size) / 2 - new Vector2(marginX, 0);
        var place = Vector2.Max(-reach, Vector2.Min(reach, root.ToLocal(verticalLayout.WorldPosition)));
        verticalLayout.WorldPosition = root.ToWorld(place);
    }
}
