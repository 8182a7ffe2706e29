/*
 * Spins a rosette and shows a factor on it. The looping clip calls SetFactor at time 0 of a turn,
 * which stores the factor, writes the label and raises the signal. Enabling the component starts
 * the wheel.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>The little wheel on the ad button. Every turn of it shows the one factor that an ad pays.</summary>
public sealed class MultiplierWheel : Component
{
    private const string Spin = "spin";
    private const float TurnTime = 3;

    public readonly Signal onUpdateMultiplyFactor = new();

    private readonly Animator animator;
    private readonly Label factorLabel;

    public MultiplierWheel(float factor)
    {
        var wheel = Icon(Art.Hud.Rosette, 116);
        Content = Layered(wheel, factorLabel = Text(TextStyles.Small).Edged(Tone.Red))
            .With(animator = new Animator(new Clip(Spin, TurnTime).Looping().Spin(wheel).Event(0, () => SetFactor(factor))));
    }

    public float MultiplyFactor { get; private set; }

    public void StartWheel()
    {
        animator.Speed = 1;
        animator.Play(Spin);
    }

    public void StopWheel()
    {
        // Speed 0 freezes the wheel at its present angle; StartWheel has to set it back to 1
        // before playing.
        animator.Speed = 0;
        VXVibrate.Haptic(VxHapticTypes.SoftImpact);
    }

    public void SetFactor(float factor)
    {
        // Stored before the signal is raised, so that listeners read the new factor.
        MultiplyFactor = factor;
        factorLabel.Text = $"x{factor}";
        onUpdateMultiplyFactor.Raise();
        VXVibrate.Haptic(VxHapticTypes.RigidImpact);
    }

    protected override void OnEnable() => StartWheel();
}
