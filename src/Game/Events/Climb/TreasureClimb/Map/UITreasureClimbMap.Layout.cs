namespace Boltwick.Game.Events.Climb;

partial class UITreasureClimbMap
{
    /// <summary>Of the tower's room, in pixels.</summary>
    public const float Width = 1080, Height = 1560;

    /// <summary>
    /// From the bottom platform up, where the middle of each top stands. They wind up to the chests, each a good step to the
    /// side of the one below, so that the climbers at the back of a platform stand clear of the next one's number.
    /// </summary>
    private static readonly Vector2[] PlatformPoints =
    [
        new(-170, -660), new(130, -540), new(-130, -420), new(190, -300), new(-170, -180),
        new(150, -60), new(-190, 60), new(120, 180), new(-200, 300), new(60, 410),
    ];

    /// <summary>First place in the middle and highest, second on the left, third on the right.</summary>
    private static readonly Vector2[] ChestPoints = [new(40, 640), new(-250, 580), new(320, 580)];

    /// <summary>Below the bottom of the picture, where a fall goes out of sight.</summary>
    private const float FallPoint = -1000;

    public UITreasureClimbMap()
    {
        var fallZone = new Node();
        platforms = [.. PlatformPoints.Select((point, i) => new UIBuildingPlatform(i + 1, fallZone, FallPoint).At(point))];
        chestPoints = [.. ChestPoints.Take(Config.PlacementCount).Select((point, i) => new UITreasureClimbChestPoint(i + 1, ShowChestRewards).At(point))];
        Content = new Node().Sized(Width, Height).Holding(
        [
            fallZone,
            Trail(),
            .. platforms,
            .. chestPoints,
            playersContainer = new Node(),
            tooltipController = new TooltipControllerV2(),
        ]);
        currentPlayerAvatar = playersContainer.Add(new UITreasureClimbAvatar());
    }

    /// <summary>Stepping stones from each platform to the next, and from the last to the chests.</summary>
    private static Node Trail()
    {
        var trail = new Node();
        var points = PlatformPoints.Append(ChestPoints[0] - new Vector2(0, 90)).ToArray();
        for (var i = 0; i + 1 < points.Length; i++)
        {
            for (var step = 1; step <= 3; step++)
            {
                var at = Vector2.Lerp(points[i], points[i + 1], step / 4f) + new Vector2(0, 28);
                trail.Add(new Painted(new Plate(Color.White.WithAlpha(0.55f), 9)).Sized(22, 14).At(at));
            }
        }
        return trail;
    }
}
