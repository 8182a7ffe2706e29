using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

partial class PopupCloudChasersElevator
{
    private const float WheelZoom = 0.8f;

    public PopupCloudChasersElevator()
    {
        luckyWheel = new UILuckyWheelLabel(CloudChasersConfig.ElevatorWheelSlots);
        luckyWheel.onSpinCompleted = HandleSpinCompleted;
        Content = Dialog(Strings.CloudChasers.Elevator, Close, Tone.Blue, Tone.Cyan,
            Row(Picture(Art.CloudChasers.Elevator, 120), Body(Strings.CloudChasers.ElevatorPitch).Wrapping(DialogWidth - 200)),
            luckyWheel.Node.Zoomed(WheelZoom),
            Layered(
                buttonSpin = Button(HandleSpinClicked, Tone.Green, Row(Icon(Art.Icons.Coin, 70), spinCost = Price())).Named("Spin"),
                bgDisabled = Icon(Art.Icons.Lock, 64).Pinned(Anchors.TopRight, 10, 10).Inactive()));
    }
}
