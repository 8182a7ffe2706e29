namespace Boltwick.Game.Core;

/// <summary>On a particle effect: raises a signal for each birth and each death, to hang a sound on.</summary>
public sealed class ParticleSystemEvents : Component
{
    public readonly Signal particleWasBorn = new();
    public readonly Signal particleDead = new();

    private Particles? _particleSystem;
    private int _uniqueID;
    private int aliveLastFrame;

    protected override void OnCreate()
    {
        _particleSystem = Node as Particles;
        if (_particleSystem == null) Log.Error("Missing particle system!");
    }

    protected override void OnLateFrame()
    {
        if (_particleSystem == null) return;

        // Counted first and raised afterwards, since a listener may emit or clear particles.
        var born = 0;
        foreach (ref var particle in _particleSystem.Alive)
        {
            if (particle.Tag != 0) continue;
            particle.Tag = ++_uniqueID;
            if (_uniqueID > _particleSystem.Effect.MaxParticles) _uniqueID = 0;
            born++;
        }
        var dead = aliveLastFrame + born - _particleSystem.Alive.Length;
        aliveLastFrame = _particleSystem.Alive.Length;

        for (; born > 0; born--) particleWasBorn.Raise();
        for (; dead > 0; dead--) particleDead.Raise();
    }
}
