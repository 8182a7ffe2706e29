namespace Boltwick.Game.Gameplay;

/// <summary>The model of a screw, in pixels, and the ways it moves on the spot.</summary>
public sealed class ScrewProperties : VXComponent
{
    public const float Diameter = 2 * PlayField.ScrewRadius * Camera.PixelsPerUnit;

    private const float LiftHeight = 54;
    private const float LiftScale = 1.18f;

    private static readonly Color Shaded = Color.White.Darker(0.2f);

    private readonly Node washer;
    private readonly Node highlight;
    private readonly Node head;
    private readonly Painted screwHead;
    private readonly Painted face;
    private readonly Sprite screwBody;
    private readonly Sprite screwDriveHighlight;
    private readonly Sprite halo;
    private readonly Painted ghost;
    private Tween? turning;
    private float lift;

    public ScrewProperties()
    {
        var ring = new Sprite(Art.Fx.Ring).Sized(128);
        Content = new Node().Holding(Root = new Node().Holding(
            highlight = new Node().Inactive().Holding(halo = new Sprite(Art.Fx.Glow).Sized(210), ring)
                .With(new Animator(new Clip("pulse", 1).Looping().Scale(ring, 0.95f, 1.15f, 0.95f)) { Default = "pulse" }),
            washer = new Painted(new WasherLook()).Sized(Diameter + 9, Diameter + 14).At(0, -2.5f),
            Under = new Node(),
            head = new Node().Holding(
                screwBody = new Sprite(Art.Puzzle.Shank).Pivoted(Anchors.Top).At(0, -12).Inactive(),
                screwHead = new Painted(new ScrewHeadLook(Tone.Steel)).Sized(Diameter),
                screwDriveHighlight = new Sprite().At(0, -ScrewFaceLook.HighlightDrop),
                ScrewDrive = new Sprite(),
                face = new Painted(new ScrewFaceLook(new ScrewHeadLook(Tone.Steel), Art.Puzzle.DriveCross, default, default))
                    .Sized(Diameter)),
            Over = new Node(),
            ghost = new Painted(new GhostLook(default, Art.Puzzle.DriveCross, default)).Sized(Diameter).Inactive()));
        Show(still: true);
    }

    /// <summary>Everything that is seen. The screw's own node stays where the rules want it.</summary>
    public Node Root { get; }

    /// <summary>Holds what a kind of screw wears under its head.</summary>
    public Node Under { get; }

    /// <summary>Holds what a kind of screw wears over its head.</summary>
    public Node Over { get; }

    /// <summary>The slot, to which ropes and chains are tied.</summary>
    public Sprite ScrewDrive { get; }

    public void Skin(ObjConfig cfg, ScrewDataBase data)
    {
        screwHead.Painting = cfg.GetScrewHeadSprite(data.Color);
        ScrewDrive.Art = screwDriveHighlight.Art = ObjConfig.GetScrewDriveSprite(data.DriveType);
        ScrewDrive.Tint = cfg.GetScrewDriveColor(data.Color);
        ghost.Painting = new GhostLook(cfg.GetObjColor(data.Color), ScrewDrive.Art.Value, ScrewDrive.Tint);
        screwDriveHighlight.Tint = cfg.GetScrewDriveHighlightColor(data.Color);
        screwBody.Tint = halo.Tint = cfg.GetObjColor(data.Color);
        face.Painting = new ScrewFaceLook(screwHead.Painting, ScrewDrive.Art.Value, ScrewDrive.Tint, screwDriveHighlight.Tint);
        Show(still: lift == 0);
        SetHighlight(false);
    }

    public void SetHighlight(bool isOn) => highlight.Active = isOn;

    /// <summary>The white ring tells a free screw from one that a board's edge just covers.</summary>
    public void ShowWasher(bool isShown) => washer.Active = isShown;

    /// <summary>Glass would turn a blue screw grey, so a blur of its colour is laid on the board that covers it.</summary>
    public void ShowThrough(Board? cover)
    {
        ghost.Active = cover != null;
        head.Tint = cover != null ? Shaded : Color.White;
        if (cover != null) ghost.Sorted(cover.SortingLayerId, PlayOrder.Ghosts);
    }

    /// <summary>Turns the head out on its thread, or back in.</summary>
    public void SetLoose(bool isLoose, float seconds)
    {
        turning?.Stop();
        turning = Tween.Value(this, lift, isLoose ? 1 : 0, seconds, Lift, isLoose ? Ease.OutQuad : Ease.InQuad);
    }

    public void Shake()
    {
        Rest();
        Root.PunchPosition(new Vector2(11, 0), 0.35f, swings: 6);
        Root.PunchRotation(14, 0.35f, swings: 6);
    }

    public void Pop(float amount = 0.22f)
    {
        Rest();
        Root.PunchScale(amount, 0.28f);
    }

    /// <summary>Ends whatever the root was doing, so that the next movement starts from its true place.</summary>
    public void Rest()
    {
        Root.StopTweens();
        (Root.Position, Root.Rotation, Root.UniformScale) = (default, 0, 1);
    }

    private void Lift(float share)
    {
        lift = share;
        head.Y = LiftHeight * share;
        head.UniformScale = float.Lerp(1, LiftScale, share);
        ScrewDrive.Rotation = screwDriveHighlight.Rotation = 360 * share;
        screwBody.Active = share > 0;
        screwBody.Scale = new Vector2(1, float.Lerp(0.35f, 1, share));
        Show(still: share == 0);
    }

    /// <summary>A still head is one image; a turning one is its parts, as its slot turns and its light does not.</summary>
    private void Show(bool still)
    {
        face.Visible = still;
        screwHead.Visible = screwDriveHighlight.Visible = ScrewDrive.Visible = !still;
    }
}
