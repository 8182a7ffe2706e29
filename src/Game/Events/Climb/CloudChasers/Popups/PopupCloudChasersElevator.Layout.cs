/*
 * Builds the elevator's dialog around its wheel and routes the wheel's stop to
 * HandleSpinCompleted, which reports the ride and closes the popup.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

partial class PopupCloudChasersElevator
{
    private const float WheelZoom = 0.8f;

    public PopupCloudChasersElevator()
    {
        // The slot count is fixed here; OnAppear writes labels only when the config has at least
        // that many options.
        luckyWheel = new UILuckyWheelLabel(CloudChasersConfig.ElevatorWheelSlots);
        luckyWheel.onSpinCompleted = HandleSpinCompleted;
        Content = Dialog(Strings.CloudChasers.Elevator, Close, Tone.Blue, Tone.Cyan,
            Row(Picture(Art.CloudChasers.Elevator, 120), Body(Strings.CloudChasers.ElevatorPitch).Wrapping(DialogWidth - 200)),
            luckyWheel.Node.Zoomed(WheelZoom),
            buttonSpin = PriceButton(HandleSpinClicked, spinCost = Price()).Named("Spin"));
    }
}
