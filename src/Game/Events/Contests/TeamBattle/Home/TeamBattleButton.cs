/*
 * Drives the battle's button on the home screen: whether it shows, whether it is locked, what it
 * counts down to and what a tap opens. Init works all of this out afresh, and the countdown calls
 * Init again when it ends, so the button moves on to the battle's next state by itself. For a
 * running or finished battle, Init also starts the matching TeamBattleManager task without waiting
 * for it. Once the manager reports a settled end, the button beckons unless the popup is already
 * open.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Home;
using static Boltwick.Game.Events.Contests.TeamBattleLocalData;

namespace Boltwick.Game.Events.Contests;

/// <summary>The battle's home button. Each homecoming checks the player's battle, and the battle's end is settled from here.</summary>
public sealed class TeamBattleButton : VXComponent, IHomeFeature
{
    /// <summary>
    /// Keeps the button for a while after the prize is claimed: 4 minutes later it still shows, at
    /// 5 minutes it is hidden the next time Init runs.
    /// </summary>
    private static readonly TimeSpan StayAfterClaim = TimeSpan.FromMinutes(5);

    private readonly HomeButton face;
    private readonly EventRewardCollector collectibleCollector;

    public TeamBattleButton()
    {
        Content = face = new HomeButton(OpenTeamBattle, Tone.Red, Art.Events.TeamBattle)
            .With(new HomeButtonMarker(HomeTabEventButton.TeamBattle));
        collectibleCollector = Node.Attach(new EventRewardCollector(this, new Vector2(190, 0), face.Emblem));
    }

    public HomeFeature Feature => HomeFeature.TeamBattle;

    private static TeamBattleConfig Config => TeamBattleConfig.Current;

    public void Init()
    {
        StopRoutines();
        face.Notice.Show(false);
        Gm.data.privateData.TryCreateTeamBattleLocalData();
        RewardController.Instance.SetCollectors(RewardType.TeamBattleCoin, collectibleCollector);

        var steps = Gm.data.privateData.OnboardingData;
        if (Cfg.gameCfg.onboardingConfig.IsOnboardingTrigger(OnboardingType.TeamBattleTeaser))
        {
            steps.DoneOnboarding(OnboardingType.TeamBattleTeaser);
        }

        // Outside the active days, a player who has not done the onboarding gets no button. One
        // who has goes on, because a finished battle may still hold an unclaimed prize.
        if (!steps.IsOnboardingDone(OnboardingType.TeamBattle) && !Config.IsInActiveDays())
        {
            Active = false;
            return;
        }

        // A due onboarding counts as unlocked even below the unlock level. OpenTeamBattle applies
        // the same two tests, so keep them in step or a button shown as open could refuse the tap.
        var isUnlocked = CheckUnlock(out var unlockLevel) || Config.IsOnboardingTrigger();
        Active = isUnlocked || CheckTeaser(out _);
        if (!Active) return;

        if (isUnlocked) InitData();
        else face.ShowLocked(unlockLevel);
    }

    public void OpenTeamBattle()
    {
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonHome, "event_team_battle");
        if (!CheckUnlock(out var unlockLevel) && !Config.IsOnboardingTrigger())
        {
            PopupNotification.Show(Strings.Ui.UnlocksAtLevel.Format(unlockLevel));
            return;
        }

        face.Notice.Show(false);
        face.Beckons = false;
        PopupTeamBattle.Show();
    }

    /// <summary>A point has landed.</summary>
    public void PlayCollectAnim() => face.Cheer();

    /// <summary>The end has been settled while nobody was looking.</summary>
    public void CheckShowNotifOnEnd()
    {
        if (PopupTeamBattle.Instance != null || !Node.IsLive) return;

        face.Notice.Show(true);
        face.Beckons = true;
    }

    protected override void OnEnable()
    {
        Listen(TeamBattleManager.Instance.OnCompleteFetchEventWhenEnd, CheckShowNotifOnEnd);
        Listen(collectibleCollector.onRewardCollected, PlayCollectAnim);
    }

    private static bool IsOnShow(TeamBattleLocalData battle) => battle.EventStatus switch
    {
        Status.Init => Config.IsInActiveDays(),
        Status.Finish => !battle.RewardClaimed || TimerUtils.UtcNow - battle.RewardClaimTime < StayAfterClaim,
        _ => true,
    };

    private void InitData()
    {
        if (Current is not { } battle) return;

        // Comes first because the visibility, the manager task and the caption below all depend on
        // the status.
        battle.VerifyStatus();
        Active = IsOnShow(battle);
        if (!Active) return;

        switch (battle.EventStatus)
        {
            case Status.Progress:
                TeamBattleManager.Instance.CheckUpdateCloudBattleData().Forget();
                break;
            case Status.Finish:
                TeamBattleManager.Instance.CheckEventFinish().Forget();
                break;
        }

        // Without battle data there is no end of its own to count to, so the time a battle begun
        // today would end is used.
        var seconds = battle.BattleData != null
            ? battle.GetRemainingTime()
            : (int)Math.Round((NextBattleEnd() - TimerUtils.UtcNow).TotalSeconds);

        // A countdown from 0 never reports its end, and an ended battle has nothing left to count.
        if (battle.EventStatus == Status.Finish) face.ShowCaption(Strings.Ui.Finished);
        else face.ShowCountdown(Math.Max(1, seconds), Init);
    }

    /// <summary>Where a battle begun today would end.</summary>
    internal static DateTime NextBattleEnd() =>
        TimerUtils.UtcToday.AddDays(TeamBattleManager.GetEventLastingTimeFromCurrentDay());
}
