namespace Boltwick.Game.Gameplay;

/// <summary>The names are sent to analytics.</summary>
public enum LoseReason : byte
{
    HoleQueueFull = 0,
    BombExplode = 1,
    ShutterClose = 2,
    ScrewNotClickable = 3,
    Timeout = 4,
}
