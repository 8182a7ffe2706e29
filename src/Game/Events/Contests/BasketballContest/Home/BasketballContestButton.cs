/*
 * Puts the contest on the home screen and moves it along each time Init runs. Init renews the
 * day's record, chooses between hidden, locked and live, and hands a live contest to Refresh,
 * which acts on its status. The countdown is given Init as its callback, so the end of a contest
 * leads back through the same path. During a contest a routine waits out other rewards, moves the
 * rivals and compares the player's rank with the last one seen. The nested claimer plays the bars
 * for score and multiplier.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Home;
using static Boltwick.Game.Events.Contests.BasketballContestData;

namespace Boltwick.Game.Events.Contests;

/// <summary>The contest's home button. It also drives the contest: each homecoming starts, moves on or ends it.</summary>
public sealed class BasketballContestButton : VXComponent, IHomeFeature
{
    /// <summary>Bridges the gap between a level's coins and its collectibles.</summary>
    private const float RewardGapTime = 0.5f;

    private static readonly TimeSpan StayAfterClaim = TimeSpan.FromMinutes(5);

    private readonly HomeButton face;
    private readonly BasketballContestMilestoneRewardClaimer rewardClaimer;
    private readonly EventRewardCollector collectibleCollector;

    private bool _canOpenEvent, _initedCheckDecreaseMultiply, _initCheckRankUpdate;
    /// <summary>
    /// _rankIndex is the latest rank worked out, _lastRankCheck the one the player last saw; both
    /// count from 0 for first place.
    /// </summary>
    private int _lastRankCheck, _rankIndex;
    private string? _currentUser;

    public BasketballContestButton()
    {
        Content = Layered(
            rewardClaimer = new BasketballContestMilestoneRewardClaimer().Pinned(Anchors.Center, 52, 17),
            face = new HomeButton(OpenBasketballContest, Tone.Orange, Art.Events.Basketball)
                .With(new HomeButtonMarker(HomeTabEventButton.ContractWar)));
        collectibleCollector = Node.Attach(new EventRewardCollector(this, new Vector2(190, 0), face.Emblem));
    }

    public HomeFeature Feature => HomeFeature.BasketballContest;

    private static BasketballContestData Contest => BasketballContestData.Current;
    private static BasketballContestManager Manager => BasketballContestManager.Instance;

    public void Init()
    {
        // An earlier UpdateParticipants may still be waiting, and two at once would both move the
        // rivals.
        StopRoutines();
        ShowNotice(false);
        Gm.data.privateData.TryCreateNewBasketballContestData();
        RewardController.Instance.SetCollectors(RewardType.Basketball, collectibleCollector);
        // A routine stopped above may have left this false, which would keep the popup shut.
        _canOpenEvent = true;

        var steps = Gm.data.privateData.OnboardingData;
        if (Cfg.gameCfg.onboardingConfig.IsOnboardingTrigger(OnboardingType.BasketballContestTeaser))
        {
            steps.DoneOnboarding(OnboardingType.BasketballContestTeaser);
        }

        // Only a player who has not done the onboarding loses the button on an idle day. Others go
        // on to Refresh, so a finished contest can still be claimed then.
        if (!steps.IsOnboardingDone(OnboardingType.BasketballContest) && !BasketballContestConfig.Current.IsInActiveDays())
        {
            Active = false;
        }
        else if (CheckUnlock(out var unlockLevel))
        {
            Refresh();
        }
        else
        {
            // Between the teaser level and the unlock level the button is visible but locked.
            Active = CheckTeaser(out _);
            face.ShowLocked(unlockLevel);
        }
    }

    public void OpenBasketballContest()
    {
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonHome, "event_contract_war");
        if (!_canOpenEvent) return;

        if (!CheckUnlock(out var unlockLevel))
        {
            PopupNotification.Show(Strings.Ui.UnlocksAtLevel.Format(unlockLevel));
            return;
        }

        ShowNotice(false);
        // Without a landed ball the player was never in the race, so there is no result to show.
        if (Contest is { EventStatus: Status.Finish, IsFirstLevelCompleted: false }) return;

        PopupBasketballContest.Show();
        // Opening the popup counts as a look, so the dot lights again only for a climb from here.
        _lastRankCheck = _rankIndex;
    }

    /// <summary>The first ball to land enters the player in the race.</summary>
    public void CheckClaimRewards()
    {
        if (Contest.IsFirstLevelCompleted) return;

        Contest.IsFirstLevelCompleted = true;
        Database.SaveData();
    }

    /// <summary>Lights the dot when the player stands higher than at the last look.</summary>
    public void CheckRankUpdate()
    {
        if (PopupBasketballContest.Instance != null || Contest.Me is not { } me) return;

        var user = Gm.data.generalData.UserID;
        // Another account must not be compared with the rank of the one before, so its first look
        // is taken anew.
        if (_currentUser != user) (_currentUser, _initCheckRankUpdate) = (user, false);
        _rankIndex = Contest.GetRanking().IndexOf(me);
        if (_initCheckRankUpdate)
        {
            // A climb from index 5 to 3 lights the dot, since 3 < 5; an equal or lower place puts
            // it out.
            ShowNotice(_rankIndex < _lastRankCheck);
            return;
        }

        (_lastRankCheck, _initCheckRankUpdate) = (_rankIndex, true);
        (Manager.InitRankCheck, Manager.InitMultiplierLevel) = (_rankIndex, me.MultiplierLevel);
    }

    protected override void OnEnable()
    {
        Listen(collectibleCollector.onRewardCollected, CheckClaimRewards);
        Listen(collectibleCollector.onRewardCollected, face.Cheer);
    }

    private static bool IsOnShow() => Contest.EventStatus switch
    {
        Status.Init => BasketballContestConfig.Current.IsInActiveDays(),
        Status.Finish => !Contest.RewardClaimed || TimerUtils.UtcNow - Contest.RewardClaimTime < StayAfterClaim,
        _ => true,
    };

    private void ShowNotice(bool isShown)
    {
        face.Notice.Show(isShown);
        face.Beckons = isShown;
    }

    private void Refresh()
    {
        Contest.VerifyStatus();
        // Runs after VerifyStatus, which may just have set Finish. With no prize to collect, the
        // contest is settled at once, and the button leaves when StayAfterClaim has passed.
        if (Contest is { EventStatus: Status.Finish, IsFirstLevelCompleted: false }) Contest.ClaimReward();

        rewardClaimer.Init();
        Active = IsOnShow();
        if (!Active) return;

        face.ShowCountdown(Contest.GetCountdown(), Init);
        switch (Contest.EventStatus)
        {
            case Status.Init:
                // The status stays Init until the query returns, so the rivals first move at a
                // later Init.
                Manager.InitEventDataAsync().Forget();
                break;
            case Status.Progress:
                Run(UpdateParticipants());
                CheckDecreaseMultiply();
                break;
            default:
                ShowNotice(!Contest.RewardClaimed);
                break;
        }
    }

    /// <summary>
    /// The first pass only arms the check. Wins reach the claimer through its collect signal, so
    /// only a broken streak has to be passed on from here.
    /// </summary>
    private void CheckDecreaseMultiply()
    {
        if (_initedCheckDecreaseMultiply && Gm.data.privateData.WinStreak == 0) rewardClaimer.UpdateRewardMultiply();
        _initedCheckDecreaseMultiply = true;
    }

    /// <summary>
    /// Waits for rewards twice because a second batch can begin in the gap after the first, and a
    /// rank taken before it would miss the new score. The popup cannot be opened until the rivals
    /// have moved and the rank is known.
    /// </summary>
    private IEnumerator<Wait> UpdateParticipants()
    {
        var rewards = RewardController.Instance;
        _canOpenEvent = false;
        yield return Wait.While(() => rewards.IsGettingReward);
        yield return Wait.Seconds(RewardGapTime);
        yield return Wait.While(() => rewards.IsGettingReward);
        yield return Manager.UpdateParticipantProgress();
        CheckRankUpdate();
        _canOpenEvent = true;
    }
}
