/*
 * Launches rockets in an endless loop and gives each its own coroutine, so flights overlap: a
 * climb takes 0.5 seconds, but the next rocket leaves after 0.42. A rocket rises to its burst
 * point, spawns a shell of particles there and is destroyed. Rockets are children of this node,
 * which OnDisable clears.
 */
namespace Boltwick.Game.Home;

/// <summary>Sends up rockets that burst around it, for as long as it is enabled.</summary>
public sealed class Fireworks : Component
{
    private const float Interval = 0.42f;
    private const float ClimbTime = 0.5f;
    private const float ClimbHeight = 620;

    /// <summary>Taken in turn, so that two bursts never cover each other.</summary>
    private static readonly Vector2[] Bursts =
        [new(-360, 20), new(350, 50), new(-170, -70), new(390, -130), new(-390, -150), new(190, -40)];

    private static readonly ParticleEffect Shell = new()
    {
        Burst = 64,
        Art = [Art.Fx.Sparkle, Art.Fx.Star],
        Speed = (480, 860),
        Life = (1, 1.5f),
        Size = (30, 52),
        Spin = (-200, 200),
        Gravity = 170,
        Drag = 3.2f,
        SizeOverLife = Curve.Linear((0, 0.6f), (0.2f, 1), (1, 0.3f)),
    };

    protected override void OnEnable() => Run(Launch());

    protected override void OnDisable() => Node.DestroyChildren();

    private IEnumerator<Wait> Launch()
    {
        for (var shot = 0; ; shot++)
        {
            // Place and colour wrap separately: shot 7 takes place 7 % 6 = 1, and its colour by
            // the palette's own length.
            Run(Rocket(Bursts[shot % Bursts.Length], Palette.Confetti[shot % Palette.Confetti.Length]));
            yield return Wait.Seconds(Interval);
        }
    }

    private IEnumerator<Wait> Rocket(Vector2 burst, Color color)
    {
        // Starts lower and nearer the middle, so it leans outwards: a burst at (-360, 20) is
        // reached from (-288, -600).
        var rocket = Node.Add(Icon(Art.Fx.Sparkle, 64).Tinted(Tone.Gold.Light).At(burst.X * 0.8f, burst.Y - ClimbHeight));
        FireworkSound.ShootSound();
        yield return rocket.MoveTo(burst, ClimbTime, Ease.OutQuad);

        FireworkSound.ExplodeSound();
        // Reads the rocket's position, so it must come before the rocket is destroyed.
        Particles.Spawn(Shell with { Colors = [color, color.Lighter(0.4f), Color.White] }, Node, rocket.WorldPosition);
        rocket.Destroy();
    }
}
