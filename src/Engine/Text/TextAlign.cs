/*
 * Names where a line's spare width goes; Center is the default.
 */
namespace Boltwick.Engine.Text;

public enum TextAlign
{
    Center,
    Left,
    Right,
}
