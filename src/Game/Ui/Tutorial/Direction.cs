/*
 * Sets which way the tutorial arrow turns; None leaves its rotation unchanged.
 */
namespace Boltwick.Game.Ui;

public enum Direction
{
    None,
    Up,
    Down,
    Left,
    Right,
}
