/*
 * Binds the shared counter to the player's build tokens: the base class reads Total when enabled
 * and again whenever Changed carries true.
 */
namespace Boltwick.Game.Economy;

/// <summary>The build token counter.</summary>
public sealed class BuildTokenTween : CurrencyCounter
{
    public BuildTokenTween(Action? onTap = null, float width = 260) : base(Art.Icons.Brick, width)
    {
        Button.Named("Tokens");
        // Runs besides OnTap, which the base class has already put on the button.
        if (onTap != null) Button.onClick.Add(onTap);
    }

    protected override int Total => Gm.data.privateData.BuildToken;
    protected override Signal<bool> Changed => Evm.OnBuildTokenChange;

    public static void ShowPopupEarStar() => VXVibrate.Haptic(VxHapticTypes.LightImpact);

    protected override void OnTap() => ShowPopupEarStar();
}
