namespace Boltwick.Game.Economy;

/// <summary>A pooled build token in flight. Hide <see cref="StarTrans"/> when it lands, and its trail fades by itself.</summary>
public sealed class BuildTokenIcon : VXComponent
{
    private static readonly ParticleEffect Trail = Effects.SparkleBurst with
    {
        Burst = 0,
        Rate = 24,
        Duration = 0.6f,
        Speed = (0, 40),
        Life = (0.3f, 0.45f),
        Size = (20, 38),
        Trails = true,
    };

    public BuildTokenIcon() => Content =
        new Node().Holding(new Particles(Trail, playOnEnable: true), StarTrans = Icon(Art.Icons.Brick, CurrencyCounter.IconSize));

    public Node StarTrans { get; }

    public override void OnSpawned() => (StarTrans.UniformScale, StarTrans.Rotation, StarTrans.Active) = (1, 0, true);
}
