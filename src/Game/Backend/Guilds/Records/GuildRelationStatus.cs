namespace Boltwick.Game.Backend;

/// <summary>What a player can do about a guild, which decides the button under it.</summary>
public enum GuildRelationStatus
{
    Join = 0,
    Leave = 1,
    Request = 2,
    Requested = 3,
}
