namespace Boltwick.Game.Gameplay;

/// <summary>What lies over what in a level: the sorting layers, and the orders inside a depth layer.</summary>
public static class PlayOrder
{
    public const int Tray = 20;
    public const int Queue = 21;
    public const int Toolboxes = 22;
    public const int Flying = 23;
    public const int Effects = 24;

    public const int Ghosts = 1;
    public const int Ties = 2;
    public const int Screws = 3;

    /// <summary>Over every board, so that one which hangs or falls past the hint never hides it, and under the tray.</summary>
    public static readonly Sorting Hint = new(Tray, -1);

    /// <summary>Depth layer 1 is nearest.</summary>
    public static int OfDepth(int layer) => Tray - layer;
}
