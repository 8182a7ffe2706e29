namespace Boltwick.Game.Home;

/// <summary>Carries the city list's choice into the scene that it loads.</summary>
public static class VisitMapInfo
{
    public static int MapId { get; set; }
}
