namespace Boltwick.Game.Core;

/// <summary>Owns the player's document for the whole run.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public GameData data = new();
}
