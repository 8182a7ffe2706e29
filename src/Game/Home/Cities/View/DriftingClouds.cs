namespace Boltwick.Game.Home;

public sealed class DriftingClouds : Component
{
    /// <summary>Pixels a second at full size; a smaller cloud is farther off and slower.</summary>
    private const float Wind = 14;

    private const float Opacity = 0.9f;

    private static readonly (Vector2 Point, float Size)[] Start =
        [(new(620, 130), 0.6f), (new(980, 400), 0.7f), (new(300, 270), 1.1f), (new(40, 110), 0.85f)];

    private static readonly float Edge = Stage.PictureSize.X / 2 + 120;

    public DriftingClouds(Artwork cloud) => Content = new Node().Holding(
        Start.Select(start => new Sprite(cloud).Zoomed(start.Size).Faded(Opacity)));

    // By the game's clock, so that the sky stays as it was when a city is replaced by its like.
    protected override void OnLateFrame()
    {
        for (var i = 0; i < Start.Length; i++)
        {
            var start = CityLayout.Place(Start[i].Point);
            Node.Children[i].Position = start with { X = Maths.Repeat(start.X + Edge + Time.Now * Wind * Start[i].Size, 2 * Edge) - Edge };
        }
    }
}
