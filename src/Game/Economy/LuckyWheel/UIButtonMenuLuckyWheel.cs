/*
 * Shows the wheel's state on the home screen and opens its popup. Init reads everything afresh
 * from LuckyWheelData and runs again on each reset or spin event, so the button needs no state of
 * its own.
 */
using Boltwick.Game.Home;

namespace Boltwick.Game.Economy;

/// <summary>The wheel's home button: the spins left, or the time until there are new ones.</summary>
public sealed class UIButtonMenuLuckyWheel : VXComponent, IHomeFeature
{
    /// <summary>Pixels that it sits lower while it wears its badge.</summary>
    private const float BadgeRoom = 10;

    private readonly HomeButton face;

    public UIButtonMenuLuckyWheel() => Content = Layered(face = new HomeButton(HandleOpenLuckyWheel, Tone.Cyan, Art.Icons.Wheel));

    public HomeFeature Feature => HomeFeature.LuckyWheel;

    public void Init()
    {
        Active = LuckyWheelData.CheckUnlock(out _);
        var data = LuckyWheelData.Current;
        var hasSpins = data.AttemptCount > 0;
        if (hasSpins) face.ShowCaption(Strings.Wheel.Spin);
        else face.ShowCountdown((int)data.GetRemainingSeconds());
        face.Notice.Show(data.AttemptCount);
        // Y points up, so -10 lowers the button while spins are left. The value is absolute, so
        // repeated calls to Init don't add up.
        face.Node.Y = hasSpins ? -BadgeRoom : 0;
    }

    public void HandleOpenLuckyWheel()
    {
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonHome, PopupLuckyWheel.ContentId);
        PopupLuckyWheel.Show(resetRotation: true);
        LuckyWheelData.TrackOnboarding(LuckyWheelData.Step.Opened);
    }

    protected override void OnEnable()
    {
        Listen(Evm.OnLuckyWheelReset, Init);
        Listen(Evm.OnLuckyWheelSpinned, Init);
    }
}
