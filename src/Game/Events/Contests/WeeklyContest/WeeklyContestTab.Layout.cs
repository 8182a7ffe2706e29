/*
 * Builds the page's node tree and fills the readonly fields that the rest of the class uses. From
 * top to bottom it stacks the podium picture, the scrolling list and the claim area, with confetti
 * and tooltips held over them. The list's container and scroll detector come first, because the
 * scroll view, the effect and the profile tooltip are built on them.
 */
using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Contests;

partial class WeeklyContestTab
{
    public WeeklyContestTab()
    {
        const float step = WeeklyContestPodiumPlace.Width + 6, floor = 26;
        // Only the first place gets a tooltip, which makes its prize a chest; the other two show
        // their prizes as a row.
        topThreeUsers = [new(0, new(0, top1Tooltip)), new(1, new(1)), new(2, new(2))];
        participantContainer = Column().Spaced(12).Padded(new Insets(28, 6, 28, 24)).FullWidth();
        scrollDetector = new ScrollDetector(participantContainer);
        scrollRect = new ScrollView(Axes.Y, participantContainer).Growing().FullWidth().With(scrollDetector);
        scrollRect.Attach(increaseRankEffect = new WeeklyContestIncreaseRankEffect(scrollRect, participantContainer));
        var claimButton = Button(ClaimWeeklyContestReward, Tone.Green, Strings.Weekly.Claim);
        // The label is kept because its wording changes with the player's rank.
        buttonEndText = claimButton.Label;

        // Second place stands to the left and third to the right of the first, each 318 + 6 = 324
        // from the centre.
        Content = Column(
                Picture(Art.Weekly.Stadium, 1020).Clipping(44).Holding(
                    topThreeUsers[1].Docked(Anchors.Bottom, -step, floor),
                    topThreeUsers[2].Docked(Anchors.Bottom, step, floor),
                    topThreeUsers[0].Docked(Anchors.Bottom, 0, floor),
                    (contestTime = TimerChip()).Docked(Anchors.TopLeft, 44, -30),
                    InfoButton(ShowInfo).Docked(Anchors.TopRight, -22, -18)),
                scrollRect.Holding(smallField = Column(new Mascot(Mascot.Mood.Win, 300), smallFieldText = Lettering()).Inactive()),
                claimArea = new WeeklyContestClaimArea(claimButton))
            .Spaced(10).Filling().With(inputLock).Holding(
                newContextParticle.Pinned(Anchors.Top, y: -500),
                top1Tooltip.Pinned(Anchors.Center).Inactive(),
                viewProfileTooltip = new ViewUserProfileTooltip(scrollDetector));
    }
}
