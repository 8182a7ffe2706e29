/*
 * Builds the battle popup's two faces once, in the constructor: the invitation, and the
 * in-progress face that holds the rankings, the loading notice and the prize drawer. Many readonly
 * fields are assigned inside the layout expressions, so removing an element also leaves its field
 * unset for the methods that use it. The faces leave differently: the invitation has a closer,
 * while the in-progress face fades out and then closes. Both begin inactive until ShowFace picks
 * one.
 */
namespace Boltwick.Game.Events.Contests;

partial class PopupTeamBattle
{
    /// <summary>
    /// Full height of the open prize drawer, which slides between 0 and this. The rankings then
    /// keep a bottom margin of 330 - 40 = 290, so the two overlap by 40.
    /// </summary>
    private const float ClaimAreaHeight = 330;

    /// <summary>Pixels from the top of the picture to the tabs.</summary>
    private const float TabsInset = 560;

    public PopupTeamBattle()
    {
        eventStart = Dialog(Strings.TeamBattle.Title, onClose: CloseByAnim, Tone.Indigo, Tone.Red,
                new Node().Sized(DialogWidth, 400).Holding(
                    new Node().Filling().Clipping(36).Holding(new TeamBattleField().Zoomed(DialogWidth / Stage.PictureSize.X).At(0, 20)),
                    timerStart = TimerChip().Pinned(Anchors.Bottom)),
                Body(Strings.TeamBattle.Pitch),
                Column(Strong(Strings.TeamBattle.GrandPrize), rewardPreview = RewardRow(maxWidth: DialogWidth - 40))
                    .Spaced(12).Padded(0, 22).Wide(DialogWidth).On(Well()),
                startButton = Button(StartEvent, Tone.Green, Strings.Ui.Start))
            .Decorated(InfoButton(ShowInfo).Pinned(Anchors.TopLeft, 24, 40));
        animCloser = eventStart.Closer(Close, into: HomeTabEventButton.TeamBattle);

        // Both rankings report a battle's end to TurnToEnd, just as the countdown does, so
        // whichever notices first refreshes the popup.
        teamBattleList = new TeamBattleList { OnBattleEnded = TurnToEnd };
        myTeamBattleRank = new MyTeamBattleRank { OnBattleEnded = TurnToEnd };
        tabs = new TabStrip(1000, Tone.Red, (Strings.TeamBattle.Guilds, teamBattleList), (Strings.TeamBattle.MyTeam, myTeamBattleRank));
        // The tab's index becomes part of the reported name: index 1 gives team_battle_1.
        // Reordering the tabs therefore changes what each name means.
        tabs.Tapped.Add(index =>
            AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonTab, string.Format("{0}_{1}", ContentId, index)));
        tabs.InitOnce();

        var claimButtonFace = Button(FinishedEvent, Tone.Green, Strings.Ui.Claim);
        eventInprogress = new Modal(Wash(Tone.Indigo).Holding(
            Pattern(),
            field = new TeamBattleField().Docked(Anchors.Top),
            Ribbon(Strings.TeamBattle.Title, Tone.Red).Zoomed(0.86f).Pinned(Anchors.Top, y: -86),
            timerInprogress = TimerChip().Pinned(Anchors.Top, y: -196),
            InfoButton(ShowInfo).Pinned(Anchors.TopLeft, 76, -84),
            closeButtonInProgress = CloseButton(CloseInProgress).Pinned(Anchors.TopRight, -76, -84),
            inprogressFrame = Column(tabs, Layered(teamBattleList.Filling(), myTeamBattleRank.Filling()).Growing().FullWidth())
                .Spaced(16).Filling(new Insets(30, TabsInset, 30, 0)),
            loadingOnEnd = Column(
                    loadSpinner = Column(Spinner(), Lettering(Strings.TeamBattle.Loading)),
                    loadFailed = Column(Icon(Art.Icons.NoWifi, 160), Lettering(Strings.TeamBattle.LoadFailed)).Inactive(),
                    Button(CloseInProgress, Tone.Blue, Strings.Ui.Ok).Named("CloseLoading"))
                .Spaced(40).Pinned(Anchors.Bottom, y: 300),
            claimArea = new Node().Tall(ClaimAreaHeight).FullWidth().Docked(Anchors.Bottom).Clipping().Holding(
                Slab(Tone.Indigo, 50).Filling(new Insets(-8, 0, -8, -70)),
                Column(
                        Row(Place(Strings.TeamBattle.GuildPlace, guildPlaceText = Title().Colored(Tone.Gold.Body)),
                            Place(Strings.TeamBattle.MemberPlace, memberPlaceText = Title().Colored(Tone.Gold.Body)),
                            Layered(
                                endRewards = RewardRow(size: 96, maxWidth: 420, onCards: false),
                                noPrize = Text(TextStyles.Lettering with { Size = 34 }, Strings.TeamBattle.NoPrize).Wrapping(420)))
                            .Spaced(30),
                        claimButton = claimButtonFace)
                    .Spaced(18).Docked(Anchors.Top, y: -26)),
            rewardClaimsPoint = new Node().Pinned(Anchors.Bottom, y: 420),
            confetti = Confetti().Inactive())).Fading();
        eventInprogress.Attach(inprogressFadeOut = new() { startAlpha = 1, endAlpha = 0, isShowOnEnable = false });
        // Closing hangs on the end of the fade, so CloseByAnimInprogress only has to play it.
        // Without this line the popup would fade but stay open.
        inprogressFadeOut.animCompleteEvent.Add(Close);

        // The input lock sits on the shared root, so it covers whichever face is showing.
        Content = new Node().Filling().With(inputLock).Holding(eventStart.Filling().Inactive(), eventInprogress.Filling().Inactive());
    }

    /// <summary>
    /// Stacks a caption above its place label. The label comes in as an argument so that the caller
    /// can assign it to a field on the way.
    /// </summary>
    private static Stack Place(Phrase caption, Label place) =>
        Column(Text(TextStyles.Lettering with { Size = 30 }, caption).Fitting(180), place).Spaced(0);
}
