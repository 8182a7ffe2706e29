namespace Boltwick.Engine.Drawing;

/// <summary>How art meets a rectangle of another shape.</summary>
public enum SpriteFit
{
    Contain,
    Cover,
    Stretch,
    Tile,
}
