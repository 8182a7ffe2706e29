namespace Boltwick.Game.Economy;

/// <summary>The sunburst behind a reward that is still to be had.</summary>
public sealed class RewardGlow : Component
{
    public RewardGlow(float size) => Content = Rays(size).Pinned(Anchors.Center);
}
