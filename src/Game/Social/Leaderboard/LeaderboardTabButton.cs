/*
 * Marks the rankings' tab button when the weekly contest has news, and steers that contest's
 * onboarding. Init sets the mark from the player's rank and then takes at most one of three steps.
 * Later, a completed fetch can turn the mark on, and opening the rankings turns it off.
 */
using Boltwick.Game.Events.Contests;
using Boltwick.Game.Home;

namespace Boltwick.Game.Social;

/// <summary>The dot on the rankings' tab, which brings the weekly contest's news.</summary>
public sealed class LeaderboardTabButton(MainScreenTabButton button) : VXComponent, IHomeFeature
{
    private const int LeaderboardPage = (int)MainScreenTab.MainScreenTabType.Leaderboard;

    public HomeFeature Feature => HomeFeature.LeaderboardTab;

    private static OnboardingConfig Onboarding => Cfg.gameCfg.onboardingConfig;

    private static WeeklyContestManager Contest => WeeklyContestManager.Instance;

    public void Init()
    {
        // Availability is tested first, so the rank is not checked without a contest.
        Highlight(Contest.IsWeeklyContestAvailable && Contest.CheckRankIncrease());
        // The order matters: once the contest is unlocked it is fetched here, and neither
        // onboarding branch is tried.
        if (Contest.UnlockWeeklyContest)
        {
            Contest.FetchContest();
        }
        else if (Onboarding.IsOnboardingTriggerFromUnlocked(OnboardingType.WeeklyContestTeaser) && GameManager.NetworkAvailable)
        {
            // The teaser is marked done whatever comes of the fetch. Without a network this branch
            // is skipped, so the teaser stays open for a later Init.
            Gm.data.privateData.OnboardingData.DoneOnboarding(OnboardingType.WeeklyContestTeaser);
            Contest.FetchContest();
        }
        else if (Onboarding.IsOnboardingTriggerFromUnlocked(OnboardingType.ViewWeeklyContest) && Contest.IsWeeklyContestFetched)
        {
            button.Notice.Show(true);
            AnalyticManager.TrackOnboardingStepDone("14.1");
            UnlockWeeklyContest();
        }
    }

    public void CheckShowNotif()
    {
        // The end of a contest is news only to a player on another page. A missing main screen
        // also counts as another page, since null differs from the index.
        if (Contest.IsCurrentWeeklyContestOver() && MainScreen.Instance?.MainScreenTab.CurrentTabIndex != LeaderboardPage)
            Highlight(true);
    }

    public void UnlockWeeklyContest()
    {
        // The onboarding is marked done as the tutorial starts, not at the click, after which
        // FinishOnboarding only logs and tracks.
        Gm.data.privateData.OnboardingData.DoneOnboarding(OnboardingType.WeeklyContest);
        button.TutorialButton.ReAddListener();
        button.TutorialButton.onClick.AddOnce(FinishOnboarding);
    }

    public void HandleSetTab(int tabIndex)
    {
        if (tabIndex == LeaderboardPage) Highlight(false);
    }

    protected override void OnEnable()
    {
        Listen(Contest.OnCompleteFetchingWeeklyContestData, CheckShowNotif);
        Listen(Evm.OnSetMainScreenTab, HandleSetTab);
    }

    private static void FinishOnboarding()
    {
        VXDebug.Log("Done weekly contest onboarding");
        if (Onboarding.IsCurrentLevelMatchOnboardingLevel(OnboardingType.WeeklyContest))
            AnalyticManager.TrackOnboardingStepDone("14.2");
    }

    private void Highlight(bool isOn)
    {
        button.Notice.Show(isOn);
        button.ButtonColor.ToggleColor(isOn);
    }
}
