/*
 * Builds the button's tree and assigns the readonly fields that the rest of the class uses. The
 * progress bar and the finished chip share one layered spot, where at most one of them is shown.
 * The collector is attached last because it needs the finished face.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

// The medallion with the week's countdown, and under it the node that the player is filling.
partial class ElementGatheringButton
{
    public ElementGatheringButton()
    {
        Content = Column(
                face = new HomeButton(OpenPopup, Tone.Teal, Art.Events.Gathering)
                    .With(new HomeButtonMarker(HomeTabEventButton.ElementGathering)),
                Layered(
                    progress = new ElementGatheringProgress(width: 172, height: 42, prizeSize: 72, isInHome: true),
                    finished = Row(Icon(Art.Icons.Check, 44), ChipText(Strings.Gathering.Done)).Spaced(6)
                        .Padded(new Insets(14, 4, 18, 4)).On(Chip(24))))
            .Spaced(-2).With(inputLock = new InputLock());
        TargetRewardCollector = Node.Attach(new RewardCollector(face, face.Emblem));
    }
}
