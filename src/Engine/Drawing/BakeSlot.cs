namespace Boltwick.Engine.Drawing;

/// <summary>What a node keeps between frames for each painting that it shows; it needs no setting up or clearing.</summary>
public struct BakeSlot
{
    internal Bakery.Baked? Baked;
    internal Vector2 LastCorner;
}
