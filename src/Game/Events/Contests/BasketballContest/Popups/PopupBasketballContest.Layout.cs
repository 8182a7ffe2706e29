/*
 * Builds both faces of the popup, the invitation dialog and the race modal, and leaves both
 * inactive. OnAppear turns on the one that fits, and ShowRace then switches parts of the race
 * modal between race and result. The two faces close differently: the dialog through its closer,
 * the modal by fading, and each ends in Close.
 */
namespace Boltwick.Game.Events.Contests;

partial class PopupBasketballContest
{
    /// <summary>
    /// Shared by the claim area and the list's bottom margin, so the last rows aren't covered by
    /// the button.
    /// </summary>
    private const float ClaimAreaHeight = 215;

    /// <summary>Pixels from the top of the picture to the list.</summary>
    private const float RaceInset = 750, FinishInset = 590;

    public PopupBasketballContest()
    {
        eventStart = Dialog(Strings.Basketball.Title, onClose: CloseByAnim, Tone.Purple, Tone.Orange,
                new Node().Sized(DialogWidth, 362).Holding(
                    new Node().Filling().Clipping(36).Holding(new BasketballCourt().Zoomed(DialogWidth / Stage.PictureSize.X)),
                    eventStartTimer = TimerChip().Pinned(Anchors.Bottom)),
                Body(Strings.Basketball.Pitch),
                Column(Strong(Strings.Basketball.GrandPrize), rewardPreview = RewardRow(maxWidth: DialogWidth - 40))
                    .Spaced(12).Padded(0, 22).Wide(DialogWidth).On(Well()),
                Button(StartEvent, Tone.Green, Strings.Ui.Play))
            .Decorated(InfoButton(ShowInfo).Pinned(Anchors.TopLeft, 24, 40));
        // Made after the dialog because it wraps it. CloseByAnim reads the field when tapped, by
        // which time it is set.
        animCloser = eventStart.Closer(Close, into: HomeTabEventButton.ContractWar);

        eventInprogress = new Modal(Wash(Tone.Purple).Holding(
            Pattern(),
            court = new BasketballCourt().Docked(Anchors.Top),
            Ribbon(Strings.Basketball.Title, Tone.Orange).Zoomed(0.86f).Pinned(Anchors.Top, y: -86),
            eventProgressTimer = TimerChip().Pinned(Anchors.Top, y: -196),
            infoButton = InfoButton(ShowInfo).Pinned(Anchors.TopLeft, 76, -84),
            closeButton = CloseButton(CloseByAnimInProgress).Pinned(Anchors.TopRight, -76, -84),
            frameMultiplierInProgress = Column(
                Tappable(ShowMilestoneRewardsList, Layered(milestoneProgress = new BasketballContestMilestoneProgress())),
                collectibleMultiplier = new BasketballCollectibleMultiplier()).Spaced(12).Docked(Anchors.Top, y: -482),
            finishRankRewardCollector = new BasketballContestFinishRankRewardCollector().Docked(Anchors.Top, y: -416),
            participantList = new BasketballContestParticipantList().Filling(),
            claimArea = new Node().Tall(ClaimAreaHeight).FullWidth().Docked(Anchors.Bottom).Clipping().Holding(
                Slab(Tone.Indigo, 50).Filling(new Insets(-8, 0, -8, -70)),
                finishButton = Button(FinishEvent, Tone.Green, Strings.Ui.Claim).Docked(Anchors.Top, y: -30)),
            confetti = Confetti().Inactive())).Fading();
        // Doesn't play on showing; FadeAway starts it, and its end calls Close on the line below.
        // Without that link the popup would fade out and stay open.
        eventInprogress.Attach(inprogressFadeAlpha = new() { startAlpha = 1, endAlpha = 0, isShowOnEnable = false });
        inprogressFadeAlpha.animCompleteEvent.Add(Close);

        Content = new Node().Filling().Holding(eventStart.Filling().Inactive(), eventInprogress.Filling().Inactive());
    }
}
