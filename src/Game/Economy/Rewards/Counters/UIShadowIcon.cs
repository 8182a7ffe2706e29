/*
 * Draws the same art twice, once tinted as a shadow, and offsets the shadow along a fixed
 * direction.
 */
namespace Boltwick.Game.Economy;

/// <summary>An icon whose shadow tells how high it flies.</summary>
public sealed class UIShadowIcon : VXComponent
{
    private static readonly Vector2 ShadowDirection = new(0.45f, -0.9f);

    private readonly Sprite shadow;

    public UIShadowIcon(Artwork art, float size) => Content =
        new Node().Holding(shadow = Icon(art, size).Tinted(Palette.Shadow), Icon(art, size));

    /// <summary>
    /// The direction is about one unit long, so 22 gives an offset of (9.9, -19.8).
    /// </summary>
    public void SetShadowLength(float length) => shadow.Position = ShadowDirection * length;
}
