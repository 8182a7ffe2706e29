/*
 * Runs the team battle popup through its stages: the invitation, the running battle with its two
 * rankings, and the settled end with its prizes. Init resets everything and chooses the stage from
 * guild membership and the battle's status; it runs on each appearance and again through TurnToEnd
 * when a countdown or a ranking reports the end. A finished battle goes through InitEventEnd,
 * which waits for the manager to settle the result before it opens the prize drawer. Claiming then
 * runs as a routine under the input lock and ends in the fade that closes the popup.
 */
using Boltwick.Cloud;
using Boltwick.Game.Economy;
using Boltwick.Game.Home;
using static Boltwick.Game.Events.Contests.TeamBattleLocalData;

namespace Boltwick.Game.Events.Contests;

/// <summary>The battle: an invitation until the player has joined, then the two rankings, and at last the prizes.</summary>
public sealed partial class PopupTeamBattle : UIPanel
{
    private const string EarnPosition = "TeamBattle", ContentId = "team_battle";
    /// <summary>
    /// Seconds the drawer takes to slide; the claim routine waits exactly this long before it hands
    /// out the prizes.
    /// </summary>
    private const float ClaimAreaTime = 0.35f;
    /// <summary>
    /// Seconds between handing out the prizes and the closing fade, with input still locked.
    /// </summary>
    private const float AdmireTime = 1.75f;

    /// <summary>
    /// PendingActionController returns this from its queued action. OnDisappear passes it by
    /// reference to be triggered and renewed, so each showing needs a fresh read.
    /// </summary>
    public PendingActionEndHandler endHandler = new();

    private readonly Modal eventStart, eventInprogress;
    private readonly UIClockTimer timerStart, timerInprogress;
    private readonly UIRewardPreview rewardPreview, endRewards;
    private readonly PopupAnimCloser animCloser;
    private readonly UIAnimationFadeAlpha inprogressFadeOut;
    private readonly VXButton startButton, claimButton, closeButtonInProgress;
    private readonly TabStrip tabs;
    private readonly TeamBattleField field;
    private readonly TeamBattleList teamBattleList;
    private readonly MyTeamBattleRank myTeamBattleRank;
    private readonly Node loadingOnEnd, loadSpinner, loadFailed, inprogressFrame, claimArea, rewardClaimsPoint, noPrize, confetti;
    private readonly Label guildPlaceText, memberPlaceText;
    private readonly InputLock inputLock = new();

    /// <summary>
    /// Only a placeholder until Init puts the player's saved battle here.
    /// </summary>
    private TeamBattleLocalData _eventData = new();
    private readonly List<RewardConfig> _eventRewards = [];
    /// <summary>
    /// Set once the end is settled and a prize is still unclaimed; it decides whether the drawer's
    /// button pays out or just closes.
    /// </summary>
    private bool _canClaimReward;

    public static PopupTeamBattle? Instance => Showing<PopupTeamBattle>();

    public int CurrentTabIndex => tabs.Current;

    private static TeamBattleManager Manager => TeamBattleManager.Instance;

    public static PopupTeamBattle Show() => Open<PopupTeamBattle>();

    public override void OnAppear()
    {
        base.OnAppear();
        Init();
    }

    public override void OnDisappear()
    {
        base.OnDisappear();
        PendingActionEndHandler.TriggerAndRenew(ref endHandler);
    }

    public override void Hide()
    {
        base.Hide();
        rewardPreview.CleanUp();
        endRewards.CleanUp();
        // ShowFace plays the entrance only for a face that was inactive, so leaving one on here
        // would make the next opening skip it.
        eventStart.Active = eventInprogress.Active = false;
    }

    public void StartEvent()
    {
        ReportTap(ContentTypeValue.ButtonPlay, ContentId);
        if (!Gm.data.generalData.CheckGuildMember(out _))
        {
            Close();
            MainScreen.Instance?.MainScreenTab.SetTab(MainScreenTab.MainScreenTabType.Guild, instant: false);
            PopupNotification.Show(Strings.TeamBattle.JoinClubToStart);
            return;
        }

        ShowFace(isJoined: true);
        rewardPreview.ClearRewards();
        (loadingOnEnd.Active, inprogressFrame.Active, closeButtonInProgress.Active) = (false, true, true);
        InitTabs();
        InitTimer();
    }

    public void FinishedEvent()
    {
        // Runs for both Claim and Continue. The payout below rests on _canClaimReward, worked out
        // earlier in InitEventEnd, so claiming first does not cancel it.
        _eventData.ClaimReward();
        if (_canClaimReward)
        {
            // Cleared before the routine starts, so a repeated call would take the closing path
            // instead of paying again.
            _canClaimReward = false;
            Run(ClaimRewardsOnEndEvent());
            ReportTap(ContentTypeValue.ButtonReward, ContentId);
            return;
        }

        CloseByAnimInprogress(trackingClose: false);
        ReportTap(ContentTypeValue.ButtonContinue, ContentId);
    }

    public void ShowInfo()
    {
        PopupTeamBattleInfo.Show();
        ReportTap(ContentTypeValue.ButtonInfo, ContentId);
    }

    public void CloseByAnim()
    {
        animCloser.Close();
        TrackClose();
    }

    /// <summary>Also the way out of an end that cannot be settled yet: the prize then waits for the next look.</summary>
    public void CloseByAnimInprogress(bool trackingClose)
    {
        // Blocks taps during the fade; Init turns interaction back on at the next showing.
        Node.Interactable = false;
        inprogressFadeOut.PlayAnim();
        if (trackingClose) TrackClose();
    }

    public void CloseInProgress() => CloseByAnimInprogress(trackingClose: true);

    public void SetTab(int index, bool isInstant) => tabs.SetTab(index, isInstant);

    protected override void OnCreate()
    {
        eventStart.Anim.Setup(this);
        eventInprogress.Anim.Setup(this);
    }

    private static void TrackClose() => AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_team_battle");

    private void Init()
    {
        _eventData = Gm.data.privateData.TeamBattleLocalData ??= new TeamBattleLocalData();
        _eventData.VerifyStatus();
        // Both conditions are needed: a player who is no longer in a guild sees the invitation
        // even if the battle has begun.
        var isJoined = Gm.data.generalData.CheckGuildMember(out _) && _eventData.EventStatus != Status.Init;

        // A claim routine stopped halfway never reaches its own Unlock, so the lock is released
        // right after this.
        StopRoutines();
        inputLock.Unlock();
        Node.Interactable = true;
        ShowFace(isJoined);
        SlideClaimArea(0, 0);
        claimArea.Active = confetti.Active = false;
        inprogressFrame.Margin = new Insets(30, TabsInset, 30, 0);
        field.Show(TeamBattleField.Look.Fighting);
        if (isJoined)
        {
            var isEnded = _eventData.EventStatus == Status.Finish;
            loadingOnEnd.Active = isEnded;
            inprogressFrame.Active = closeButtonInProgress.Active = !isEnded;
            if (isEnded)
            {
                InitEventEnd().Forget();
            }
            else
            {
                InitTabs();
                InitTimer();
            }
            startButton.Label.Phrase = Strings.Ui.Continue;
        }
        else
        {
            InitEventStart();
            rewardPreview.Refill(TeamBattleConfig.Current.GetGrandRewards());
            startButton.Label.Phrase = Strings.Ui.Start;
        }
    }

    private void ShowFace(bool isJoined)
    {
        var (shown, hidden) = isJoined ? (eventInprogress, eventStart) : (eventStart, eventInprogress);
        hidden.Active = false;
        // Init may run again while this face is up, for example when the countdown ends, and the
        // entrance should not replay then.
        if (shown.Active) return;

        shown.Active = true;
        shown.Anim.StartAnimIn();
    }

    private void InitEventStart()
    {
        timerStart.InitTimer(SecondsTo(TeamBattleButton.NextBattleEnd()), null);
        teamBattleList.ResetTeamList();
    }

    private void InitTabs()
    {
        tabs.UpdateTitles();
        SetTab(0, isInstant: true);
    }

    /// <summary>When the countdown runs out, the popup turns to the battle's end.</summary>
    private void InitTimer()
    {
        timerInprogress.Active = true;
        var end = _eventData.BattleData?.EndTime ?? TeamBattleButton.NextBattleEnd();
        var isOver = _eventData.EventStatus == Status.Finish;
        // A running battle counts at least 1 second, so an end 3 seconds in the past still calls
        // TurnToEnd shortly. A finished one gets 0 and no callback; with one, Init would lead
        // through InitEventEnd back to here, over and over.
        timerInprogress.InitTimer(isOver ? 0 : Math.Max(1, SecondsTo(end)), isOver ? null : TurnToEnd);
    }

    private void TurnToEnd()
    {
        // While a claim is running, Init would stop its routine and unlock the input, so the turn
        // is ignored.
        if (IsOpen && !inputLock.IsLocked) Init();
    }

    /// <summary>
    /// Shows the spinner, waits for the manager to settle the end, then fills in the places, prizes
    /// and drawer. A failure stops at the loading notice with nothing claimed.
    /// </summary>
    private async Task InitEventEnd()
    {
        timerInprogress.Active = loadFailed.Active = false;
        loadSpinner.Active = true;
        try
        {
            await Manager.CheckEventFinish();
        }
        catch (CloudException fault)
        {
            // Only logged here; the DoneFetchEndEvent test below is what shows the failure to the
            // player.
            Log.Warning($"The battle's end cannot be settled: {fault.Message}");
        }
        // During the wait the popup may have closed or the battle may have been replaced, and the
        // result would then land on the wrong screen.
        if (!IsOpen || _eventData != Current || _eventData.EventStatus != Status.Finish) return;

        if (!Manager.DoneFetchEndEvent)
        {
            (loadSpinner.Active, loadFailed.Active) = (false, true);
            return;
        }

        loadingOnEnd.Active = false;
        inprogressFrame.Active = true;
        InitTabs();
        InitTimer();
        SetEndEventRewards();
        _canClaimReward = _eventRewards.Count > 0 && !_eventData.RewardClaimed;
        claimButton.Label.Phrase = _canClaimReward ? Strings.Ui.Claim : Strings.Ui.Continue;
        // Ranks count from 0, so rank 0 reads #1, and a negative rank means no place and reads as
        // a dash.
        guildPlaceText.Text = Manager.MyTeamRankOnEnd >= 0 ? $"#{Manager.MyTeamRankOnEnd + 1}" : "-";
        // Depends on points rather than rank, matching SetEndEventRewards, where a member without
        // points wins nothing.
        memberPlaceText.Text = Manager.MyBattlePointInGuildOnEnd > 0 ? $"#{Manager.MyMemberRankOnEnd + 1}" : "-";
        endRewards.Refill(_canClaimReward ? RewardController.CollapseRewardConfigs(_eventRewards) : []);
        // Looks at the prizes won, not at _canClaimReward, so a prize claimed earlier is not
        // described as no prize.
        noPrize.Active = _eventRewards.Count == 0;
        confetti.Active = _canClaimReward;
        field.Show(_eventRewards.Count > 0 ? TeamBattleField.Look.Won : TeamBattleField.Look.Lost);
        inprogressFrame.Margin = new Insets(30, TabsInset, 30, ClaimAreaHeight - 40);
        claimArea.Active = true;
        ToggleClaimArea(true);
    }

    private void SetEndEventRewards()
    {
        _eventRewards.Clear();
        // Without points of their own, a member gets neither the guild's prize nor a personal one.
        if (_eventData.BattleData == null || Manager.MyBattlePointInGuildOnEnd <= 0) return;

        var config = TeamBattleConfig.Current;
        // The two prizes add up: a member with points can earn one for the guild's rank and one
        // for their own.
        if (config.GetRewardTopClub(Manager.MyTeamRankOnEnd) is { } guildPrize) _eventRewards.AddRange(guildPrize.GetReward());
        if (config.GetRewardTopMember(Manager.MyMemberRankOnEnd) is { } ownPrize) _eventRewards.AddRange(ownPrize.GetReward());
        if (_eventRewards.Count > 0) AudioAssistant.Instance.PlaySfx(Sounds.Events.BattleWon);
    }

    private void ToggleClaimArea(bool isShow) =>
        SlideClaimArea(isShow ? 0 : ClaimAreaHeight, isShow ? ClaimAreaHeight : 0, ClaimAreaTime);

    private void SlideClaimArea(float from, float to, float time = 0)
    {
        // A slide still running would keep overwriting the height set below.
        claimArea.StopTweens();
        claimArea.Height = from;
        if (time > 0) Tween.Value(claimArea, from, to, time, height => claimArea.Height = height);
        else claimArea.Height = to;
    }

    /// <summary>Input is locked from the tap on, or a second tap while the drawer closes would close the popup first.</summary>
    private IEnumerator<Wait> ClaimRewardsOnEndEvent()
    {
        inputLock.Lock();
        ToggleClaimArea(false);
        yield return Wait.Seconds(ClaimAreaTime);
        CompactRewardController.Instance.GetReward(
            RewardController.CollapseRewardConfigs(_eventRewards), rewardClaimsPoint.WorldPosition, EarnPosition);
        yield return Wait.Seconds(AdmireTime);
        inputLock.Unlock();
        CloseByAnimInprogress(trackingClose: false);
    }

    /// <summary>
    /// Negative once the end has passed, which is why InitTimer raises the result to at least 1.
    /// </summary>
    private static int SecondsTo(DateTime end) => (int)Math.Round((end - TimerUtils.UtcNow).TotalSeconds);
}
