/*
 * Builds three particle effects up front, two bursts mirrored about 90 (55 to 85 and 95 to 125)
 * and one rain, and keeps them in one array so that Play starts them together under a single
 * sound.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>Confetti from both lower corners, and a rain of it from above.</summary>
public sealed class WinFx : Component
{
    private readonly Particles[] particles;

    public WinFx() => Content = new Node().Filling().Holding(particles =
    [
        new Particles(Effects.ConfettiBurst with { Burst = 45, Direction = (55, 85), Speed = (1400, 3600) }).At(-560, -300),
        new Particles(Effects.ConfettiBurst with { Burst = 45, Direction = (95, 125), Speed = (1400, 3600) }).At(560, -300),
        new Particles(Effects.ConfettiRain).Pinned(Anchors.Top, y: 30),
    ]);

    public void Play()
    {
        foreach (var effect in particles) effect.Play();
        AudioAssistant.Instance.PlaySfx(Sounds.Ui.Confetti);
    }
}
