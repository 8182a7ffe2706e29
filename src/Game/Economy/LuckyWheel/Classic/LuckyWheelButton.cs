namespace Boltwick.Game.Economy;

/// <summary>A plain way to the wheel, which counts no spins. Home wears <see cref="UIButtonMenuLuckyWheel"/> instead.</summary>
public sealed class LuckyWheelButton : VXComponent
{
    private readonly HomeButton face;

    public LuckyWheelButton() => Content = face = new HomeButton(OpenPopup, Tone.Cyan, Art.Icons.Wheel);

    public void OpenPopup() => PopupLuckyWheel.Show(resetRotation: true);

    protected override void OnEnable() => Listen(Evm.OnEverySecondTick, UpdateTimer);

    private void UpdateTimer()
    {
        face.Notice.Show(false);
        face.ShowText(Utils.ToTimeFormatCompact(0));
    }
}
