namespace Boltwick.Game.Home;

/// <summary>One picture of a building or of the scenery.</summary>
public sealed class PieceLayout
{
    public required Artwork art;

    /// <summary>The pixel of the art that it stands on or turns around.</summary>
    public required Vector2 pivot;

    public Vector2 offset;
    public Motion? motion;

    public Rect Bounds
    {
        get
        {
            var topLeft = CityLayout.Offset(offset - pivot);
            return new Rect(topLeft - art.Size with { X = 0 }, topLeft + art.Size with { Y = 0 });
        }
    }

    public Sprite Create()
    {
        var sprite = new Sprite(art).Pivoted(Anchors.TopLeft + CityLayout.Offset(pivot) / art.Size).At(CityLayout.Offset(offset));
        return motion == null ? sprite : sprite.With(new PieceMotion(motion));
    }

    public sealed class Motion
    {
        public required PieceMotion.Kind kind;

        /// <summary>Seconds for one round.</summary>
        [AtLeast(0.1)]
        public required float period;

        /// <summary>Pixels, or degrees for a sway.</summary>
        public float reach;

        /// <summary>The share of a round that it is ahead by.</summary>
        public float phase;
    }
}
