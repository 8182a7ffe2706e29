/*
 * Sorts panels into kinds, with None as the zero default.
 */
namespace Boltwick.Game.Core;

public enum PanelType
{
    None = 0,
    Screen = 1,
    Popup = 2,
    Notification = 3,
    Loading = 4,
}
