namespace Boltwick.Game.Core;

/// <summary>On a pooled particle effect: gives it back once it has played out.</summary>
public sealed class ParticleAutoDespawn : Component
{
    protected override void OnEnable()
    {
        if (Node is Particles particles) Listen(particles.Stopped, () => PoolHelper.Despawn(this));
    }
}
