/*
 * Moves the player between the home scene and the gameplay scene. PlayLevel checks and spends a
 * life, loads the level and records the attempt, while PlayBonusLevel only loads; both go through
 * LoadGameplay and then LeaveHome. LoadMain is the way back, and LoadMainFromGameplay also clears
 * the IsPlayingLevel flag that PlayLevel set. Work that needs the new scene sits in the callback
 * given to LoadingManager.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Gameplay;
using Boltwick.Game.Home;

namespace Boltwick.Game.Core;

// The ways between home and a level.
partial class GameManager
{
    private const string FirstLevelStep = "3.0";

    /// <summary>The analytics step that is reached by starting the level at which a feature unlocks.</summary>
    private static readonly (OnboardingType Feature, string Step)[] UnlockSteps =
        [(OnboardingType.Build, "9.7"), (OnboardingType.Guild, "13.3"), (OnboardingType.WeeklyContest, "14.3")];

    public void PlayLevel()
    {
        if (!CheckEnoughLife())
        {
            PopupMoreLife.Show();
            return;
        }

        var level = data.generalData.Level;
        // Comes before TryDecreaseLife, so the reported count still includes the life that this
        // attempt may cost.
        AnalyticManager.TrackLevelStart(level, data.privateData.CurrentLives);
        TryDecreaseLife();
        LoadGameplay(null, ReportOnboardingSteps);

        // TryAdd leaves an existing record alone, so attempts add up over retries: a record that
        // stands at 2 goes to 3.
        data.user.levelAssistDataMap.TryAdd(level, new LevelAssistData());
        data.user.levelAssistDataMap[level].levelAttempt++;
        data.generalData.LevelAttemptData.AttemptLevel(level);
        data.privateData.IsPlayingLevel = true;
        data.privateData.AddContributePoint();
        TryTrackLuckyWheelOnboarding();
        LeaveHome();
    }

    /// <summary>Costs no life and counts as no attempt.</summary>
    public void PlayBonusLevel(BonusLevelData bonusLevelData)
    {
        LoadGameplay(bonusLevelData);
        LeaveHome();
    }

    /// <summary>
    /// The caller's action runs before the home screen is shown, so what it changes is in place by
    /// then.
    /// </summary>
    public void LoadMain(Action? onSceneLoaded = null) => LoadingManager.Instance.LoadScene(SceneIndex.Main, () =>
    {
        onSceneLoaded?.Invoke();
        MainScreen.Show();
        AudioAssistant.Instance.PlayMusic();
    });

    public void LoadMainFromGameplay(Action? onSceneLoaded = null)
    {
        LoadMain(onSceneLoaded);
        data.privateData.IsPlayingLevel = false;
    }

    public void CityComplete() => PopupCityComplete.Show();

    private static void LoadGameplay(BonusLevelData? bonusLevelData, Action? onStarted = null)
    {
        AudioAssistant.Instance.StopMusic();
        RewardController.Instance.ResetLevelReward();
        LoadingManager.Instance.LoadScene(SceneIndex.Gameplay, () =>
        {
            GameController.Instance.Init(bonusLevelData);
            PlayScreen.Show(isLevelStarted: true);
            onStarted?.Invoke();
        });
    }

    /// <summary>
    /// The home screen may not exist, as when Launch goes straight into a level. Clearing the queue
    /// drops the actions still pending.
    /// </summary>
    private void LeaveHome()
    {
        MainScreen.Instance?.Close();
        PendingActionController.Clear();
    }

    private static void TryTrackLuckyWheelOnboarding()
    {
        LuckyWheelData.TrackOnboarding(LuckyWheelData.Step.LevelStarted);
        LuckyWheelData.TryCompleteOnboarding();
    }

    private void ReportOnboardingSteps()
    {
        if (data.generalData.Level == 1) AnalyticManager.TrackOnboardingStepDone(FirstLevelStep);
        foreach (var (feature, step) in UnlockSteps)
        {
            if (Onboarding.IsCurrentLevelMatchOnboardingLevel(feature)) AnalyticManager.TrackOnboardingStepDone(step);
        }
    }
}
