/*
 * Colour names that VXDebug.Log lower-cases for its colour tag.
 */
namespace Boltwick.Game.Core;

public enum VxColor
{
    White,
    Black,
    Red,
    Green,
    Blue,
    Orange,
    Violet,
    Aqua,
    Gray,
    Magenta,
    Purple,
    Yellow,
}
