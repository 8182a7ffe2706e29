namespace Boltwick.Game.Gameplay;

/// <summary>A key or a lock, in the colour and shape of its type.</summary>
/// <param name="spriteMap">A picture for each <see cref="LockKeyType"/>, in order.</param>
public sealed class LockKeyTypeSpriteAdapter(params Artwork[] spriteMap) : Sprite
{
    public LockKeyTypeSpriteAdapter Adapt(LockKeyType type)
    {
        Art = spriteMap[(int)type];
        return this;
    }
}
