namespace Boltwick.Game.Home;

/// <summary>Where one task is built, and how the spot looks before and after.</summary>
public sealed class SiteLayout
{
    public required int task;

    /// <summary>The middle of the plot.</summary>
    public required Vector2 at;

    public required PieceLayout plot;

    /// <summary>The finished building, back to front.</summary>
    [AtLeast(1)]
    public required List<PieceLayout> pieces;

    public BuildingItem.ConstructionType constructionType;

    /// <summary>False for what appears the moment it is paid for.</summary>
    public bool waitForConstruction = true;

    /// <summary>Where smoke or steam rises, measured from <see cref="at"/>.</summary>
    public Vector2? smoke;

    /// <summary>What the finished building covers, around the middle of its plot.</summary>
    public Rect Bounds => pieces.Select(piece => piece.Bounds).Aggregate((all, next) => all.Union(next));

    public Node CreateBuilding() => new Node("building").Holding(pieces.Select(piece => piece.Create()));
}
