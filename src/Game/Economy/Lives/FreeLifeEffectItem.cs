namespace Boltwick.Game.Economy;

/// <summary>A gifted life on its way to the counter.</summary>
public sealed class FreeLifeEffectItem : Component
{
    public FreeLifeEffectItem() => Content =
        new Sprite(Art.Icons.Heart) { Sorting = GuiOrder.Rewards }.Sized(96).Pinned(Anchors.Center);
}
