/*
 * Grades a level; a level file that states no difficulty gets Normal.
 */
namespace Boltwick.Game.Gameplay;

public enum Difficulty : byte
{
    Normal,
    Hard,
}
