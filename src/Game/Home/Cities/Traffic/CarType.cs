/*
 * Lists the car colours that key the pictures in TrafficSystem.
 */
namespace Boltwick.Game.Home;

public enum CarType
{
    CarBlue,
    CarRed,
    CarWhite,
    CarYellow,
}
