/*
 * Names the four diagonal headings from which Car.MoveTo picks its picture.
 */
namespace Boltwick.Game.Home;

public enum TrafficMoveDirection
{
    BottomLeft,
    BottomRight,
    TopRight,
    TopLeft,
}
