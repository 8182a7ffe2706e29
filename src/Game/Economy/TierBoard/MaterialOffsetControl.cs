namespace Boltwick.Game.Economy;

/// <summary>Holds a texture offset for a backdrop. Nothing applies it.</summary>
public sealed class MaterialOffsetControl : Component
{
    public Vector2 offset;
}
