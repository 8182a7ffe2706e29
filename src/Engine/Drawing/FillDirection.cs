/*
 * Selects which way something fills; an unset value means Right.
 */
namespace Boltwick.Engine.Drawing;

public enum FillDirection
{
    Right,
    Up,
    Clockwise,
}
