/*
 * Passes taps on to the container given to Init, which decides whether a spin may start.
 * ToggleEnable changes only the looks, so a grey button still reaches the container.
 */
namespace Boltwick.Game.Economy;

/// <summary>Breathes and glitters while there are spins. Without any it turns grey but still takes taps, to say why.</summary>
public sealed class UIButtonSpinLuckyWheel : Component
{
    private const string Breathe = "Breathe", Static = "Static";

    private readonly VXButton button;
    private readonly Node glowFx;
    private readonly Node starFx;
    private readonly Animator scaleLoop;
    private IButtonSpinContainer? _spinContainer;

    public UIButtonSpinLuckyWheel()
    {
        var body = Layered(
            glowFx = new Sprite(Art.Fx.Glow) { Scale = new Vector2(2.6f, 1) }.Sized(320)
                .Tinted(Palette.Sunlight).Pinned(Anchors.Center),
            button = AdButton(Spin, Strings.Wheel.Spin, 520),
            starFx = new Particles(Effects.Glitter with { Area = new Vector2(520, 150) }, playOnEnable: true)
                .Pinned(Anchors.Center));
        // The clip scales the whole body, so glow, button and glitter breathe together. It goes
        // from 1 to 1.05 and back to 1, which lets the loop repeat without a jump.
        Content = Layered(body).With(scaleLoop = new Animator(
            new Clip(Static, 1),
            new Clip(Breathe, 1.3f).Looping().Scale(body, 1, 1.05f, 1)));
    }

    public interface IButtonSpinContainer
    {
        void TrySpin();
    }

    /// <summary>
    /// Taps do nothing until this has been called.
    /// </summary>
    public void Init(IButtonSpinContainer spinContainer) => _spinContainer = spinContainer;

    public void ToggleEnable(bool enabled)
    {
        (glowFx.Active, starFx.Active, button.Node.Greyed) = (enabled, enabled, !enabled);
        scaleLoop.SwitchTo(enabled ? Breathe : Static);
    }

    private void Spin() => _spinContainer?.TrySpin();
}
