namespace Boltwick.Game.Ui;

/// <summary>A tiled picture that drifts endlessly across its node.</summary>
public sealed class ScrollingImage : Component
{
    private readonly Sprite image;
    private readonly Vector2 tile;
    private readonly Vector2 velocity;
    private Vector2 offset;

    /// <param name="speed">Tiles a second.</param>
    public ScrollingImage(Artwork art, Vector2 direction, float speed)
    {
        (tile, velocity) = (art.Size, direction.Length() < 1e-5f ? default : direction.Normalized() * speed);

        // A tile larger than the node, so that a shift of less than a tile never shows an edge.
        Content = new Node().Clipping().Holding(
            image = new Sprite(art) { Fit = SpriteFit.Tile }.Filling(new Insets(-tile.X, 0, 0, -tile.Y)));
    }

    protected override void OnEnable() => image.Position = offset = default;

    protected override void OnFrame()
    {
        offset += velocity * Time.Delta;
        offset = new Vector2(Maths.Repeat(offset.X, 1), Maths.Repeat(offset.Y, 1));
        image.Position = offset * tile;
    }
}
