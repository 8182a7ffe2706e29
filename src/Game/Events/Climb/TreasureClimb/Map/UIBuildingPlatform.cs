namespace Boltwick.Game.Events.Climb;

/// <summary>
/// One platform of the tower, for one level of the round. Its node is the centre of the grassy top, around which the
/// climbers who stand on it keep one place each: the player in front, the rivals around the rim.
/// </summary>
public sealed class UIBuildingPlatform : Component
{
    public const float Width = 280;

    /// <summary>
    /// Of the standing ellipse: how far from the centre the climbers stand, and how flat the top is seen, which is the grass's
    /// own rim. Of five climbers of <see cref="UITreasureClimbAvatar.Size"/>, the three in front stand clear of one another
    /// and above the number, and the two at the back a head higher, side by side.
    /// </summary>
    private const float RadiusHorz = 135, Flatness = 0.35f;

    /// <summary>Below the feet of the climber in front, on the earth under the grass.</summary>
    private const float NumberDepth = -92;

    /// <summary>A one-shot's skull in the number's place: taller than the number, so a little higher, clear of the tip.</summary>
    private const float SkullSize = 48, SkullDepth = -80;

    /// <summary>Of the picture's middle below the standing ellipse's: the grass's middle is the ellipse's.</summary>
    private const float ArtDepth = 0.2f * Width * 176 / 256 - 10;

    private const float JumpHeight = 80, JumpDelay = 0.08f, JumpDuration = 0.45f;
    private const float FallDelay = 0.15f, FallJumpHeight = 90, FallJumpDuration = 0.35f, FallDuration = 1.8f, FallRangeX = 140;

    private static readonly Easing FallJumpCurveY = Ease.OutQuad, FallCurveY = Ease.InSine, FallCurveX = Ease.InOutSine;

    private readonly Node buildingIconNormal, buildingIconOneshot;
    private readonly Label levelNumber;
    private readonly TooltipTarget tooltipTarget;
    private readonly Node fallZone;
    private readonly float fallPoint;
    private UITreasureClimbMap.IMap? _map;

    /// <param name="level">Of the round, from 1.</param>
    /// <param name="fallZone">Where a falling climber drops, behind the tower.</param>
    /// <param name="fallPoint">The height at which a fall ends, in the tower's coordinates.</param>
    public UIBuildingPlatform(int level, Node fallZone, float fallPoint)
    {
        (this.fallZone, this.fallPoint) = (fallZone, fallPoint);
        const float height = Width * 176 / 256;
        Content = Tappable(() => _map?.HandleBuildingClicked(this), new Node().Sized(Width, Width * Flatness).Holding(
                buildingIconNormal = new Sprite(Art.TreasureClimb.Platform).Sized(Width, height).At(0, -ArtDepth),
                buildingIconOneshot = new Sprite(Art.TreasureClimb.PlatformHard).Sized(Width, height).At(0, -ArtDepth)
                    .Holding(Icon(Art.Icons.Skull, SkullSize).Pinned(Anchors.Center, 0, SkullDepth + ArtDepth)).Inactive(),
                levelNumber = Text(TextStyles.Lettering with { Size = 40 }).Pinned(Anchors.Center, 0, NumberDepth)))
            .Named($"Platform{level}")
            .With(tooltipTarget = new TooltipTarget());
        levelNumber.Text = $"{level}";
    }

    public bool IsOneshot { get; private set; }

    public TooltipTarget TooltipTarget => tooltipTarget;

    public void Init(UITreasureClimbMap.IMap map) => _map = map;

    public void ToggleOneshot(bool oneshot)
    {
        IsOneshot = oneshot;
        (buildingIconNormal.Active, levelNumber.Active, buildingIconOneshot.Active) = (!oneshot, !oneshot, oneshot);
    }

    /// <summary>Where each slot stands, in the coordinates that the platform itself is placed in.</summary>
    public Vector2[] SlotPositions(int slotCount)
    {
        var positions = new Vector2[slotCount];
        var ellipse = new Ellipse(Width, Width * Flatness);
        Utils.SpreadAngle(-Vector2.UnitY, slotCount, 360, (i, direction) =>
        {
            var angle = MathF.Abs(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));
            var radius = RadiusHorz * MathF.Sqrt(ellipse.GetRadiusSq(angle)) / (Width / 2);
            positions[i] = Node.Position + direction * radius;
        });
        return positions;
    }

    /// <summary>Stands each climber in its slot at once; an empty slot keeps its place for its owner.</summary>
    public void Place(IReadOnlyList<UITreasureClimbAvatar?> items)
    {
        var positions = SlotPositions(items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is not { } avatar) continue;
            avatar.MainTransform.StopTweens(Channels.Move);
            avatar.MainTransform.Position = positions[i];
        }
    }

    /// <summary>The climbers jump onto their slots one shortly after another; null when there is no one.</summary>
    public Sequence? Jump(IReadOnlyList<UITreasureClimbAvatar?> items, Action<UIBuildingPlatform, UITreasureClimbAvatar> onJumpStarted)
    {
        if (items.All(item => item == null)) return null;

        var positions = SlotPositions(items.Count);
        var jumps = Tween.Sequence(this);
        var k = 0;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is not { } avatar) continue;
            jumps.Insert(JumpDelay * k++, avatar.MainTransform.JumpTo(positions[i], JumpHeight, JumpDuration)
                .OnStart(() => onJumpStarted(this, avatar)));
        }
        return jumps;
    }

    /// <summary>A hop off the rim, and a long drift down under the canopy.</summary>
    public Routine Fall(
        UITreasureClimbAvatar item, Action<UIBuildingPlatform, UITreasureClimbAvatar> onJumpMax,
        Action<UIBuildingPlatform, UITreasureClimbAvatar> onFallCompleted) => Run(Falling(item, onJumpMax, onFallCompleted));

    /// <summary>Behind the tower, where it stands.</summary>
    public void AttachFall(UITreasureClimbAvatar item) => item.MainTransform.SetParent(fallZone, keepWorld: true);

    private IEnumerator<Wait> Falling(
        UITreasureClimbAvatar item, Action<UIBuildingPlatform, UITreasureClimbAvatar> onJumpMax,
        Action<UIBuildingPlatform, UITreasureClimbAvatar> onFallCompleted)
    {
        var node = item.MainTransform;
        var start = node.Position;
        var endX = start.X + Rng.Cosmetic.Between(-FallRangeX, FallRangeX);
        yield return Wait.Seconds(FallDelay);

        var (tX, tY) = (0f, 0f);
        while (tY < FallJumpDuration)
        {
            yield return Wait.Frame;
            (tX, tY) = (tX + Time.Delta, tY + Time.Delta);
            Move(start.Y + Maths.Clamp01(FallJumpCurveY.At(tY / FallJumpDuration)) * FallJumpHeight);
        }

        onJumpMax(this, item);
        tY = 0;
        var top = start.Y + FallJumpHeight;
        while (tY < FallDuration)
        {
            yield return Wait.Frame;
            (tX, tY) = (tX + Time.Delta, tY + Time.Delta);
            Move(top + Maths.Clamp01(FallCurveY.At(tY / FallDuration)) * (fallPoint - top));
        }
        onFallCompleted(this, item);

        void Move(float y) =>
            node.Position = new Vector2(start.X + Maths.Clamp01(FallCurveX.At(tX / (FallJumpDuration + FallDuration))) * (endX - start.X), y);
    }
}
