/*
 * Builds the popup's nodes and assigns the readonly fields that the rest of the class animates and
 * updates. Message, actions and close button each have a container, so they can shrink during a
 * spin while the wheel's own container grows.
 */
namespace Boltwick.Game.Economy;

partial class PopupLuckyWheel
{
    public PopupLuckyWheel()
    {
        // The spins left and the countdown are layered in one place, because UpdateData shows one
        // and hides the other.
        var page = Overlay(
            messageContainer = Column(Ribbon(Strings.Wheel.Title, Tone.Red), Lettering(Strings.Wheel.Pitch)),
            luckyWheelContainer = new Node().Sized(960, 1080).Holding(
                Rays(1500).At(0, 40).Faded(0.6f),
                new Sprite(Art.Wheel.Stand).Docked(Anchors.Bottom),
                luckyWheel = new UILuckyWheelReward(LuckyWheelConfig.SlotCount).Zoomed(1.12f).At(0, 40)),
            actionsContainer = Column(
                Layered(
                    attemptContainer = Row(Lettering(Strings.Wheel.SpinsLeft), textAttemptCount = Number()),
                    timeContainer = Row(Lettering(Strings.Wheel.NewSpins), timer = TimerChip()).Spaced(40)).Tall(76),
                buttonSpin = new UIButtonSpinLuckyWheel()));
        page.Backdrop.AddAll(Wash(Tone.Indigo), Pattern());
        Content = page.Decorated(closeContainer = Layered(CloseButton(Close)).Pinned(Anchors.TopRight, -40, -10))
            .Holding(rewardResult = new UIPopupReward { rewardScale = 1.7f });
    }
}
