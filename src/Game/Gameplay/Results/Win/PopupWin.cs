/*
 * Turns a won level into progress and rewards. Init does it all as the popup appears: it moves the
 * player on, sets the coins, adds the event rewards and reports the win, while Reveal brings in
 * the prize and then the buttons. The coins are added only in Collect, which both Claim and the
 * ad's callback reach. An end-of-level ad comes before the popup or after the claim, as the remote
 * setting says.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Climb;
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Gameplay;

/// <summary>Where a won level becomes progress. The coins wait among the level's rewards until they fly in at home.</summary>
public sealed partial class PopupWin : UIPanel
{
    private const int Coins = 10;
    private const int AdFactor = 2;
    private const int HardFirstTryFactor = 2;
    private const float RevealDelay = 0.55f;
    private const float ButtonDelay = 0.35f;

    /// <summary>The analytics steps of winning the first four levels, and the three that bring a booster.</summary>
    private static readonly string[] FirstWinSteps = ["3.4", "4.3", "5.3", "6.3"];

    private static readonly (OnboardingType Booster, string Step)[] BoosterWinSteps =
        [(OnboardingType.ExtraHoleBooster, "7.4"), (OnboardingType.HammerBooster, "8.4"), (OnboardingType.DualToolboxBooster, "10.4")];

    private readonly WinPrize prize;
    private readonly Label claimRewardLabel;
    private readonly Label claimAdsRewardLabel;
    private readonly MultiplierWheel multiplierWheel;
    private readonly VXButton claimButton;
    private readonly VXButton claimButtonAds;
    private readonly NewMechanicProgress newMechanicProgress;
    private readonly LevelRating levelRating;
    private readonly WinFx winFx;
    private int _wonLevel;
    /// <summary>
    /// Coins to be paid, not yet among the rewards; ClaimDoubled multiplies it before Collect adds
    /// it.
    /// </summary>
    private int _reward;
    private bool _canAddRewardBuildToken;

    public static PopupWin? Instance => Showing<PopupWin>();

    private static RewardController Rewards => RewardController.Instance;
    private static bool AdComesAfter => RemoteConfigManager.Instance.showInterAfterPopupWin;

    public static void Show()
    {
        // Claim tests the same setting the other way round, so the ad is shown at one end of the
        // popup and not at both.
        if (AdComesAfter) Open<PopupWin>();
        else AdManager.Instance.ShowEndLevelInter(() => Open<PopupWin>());
    }

    public override void OnAppear()
    {
        base.OnAppear();
        Init();
    }

    public override void Close()
    {
        prize.DespawnItems();
        levelRating.TryTrackLevelRate(_wonLevel);
        base.Close();
    }

    public void UpdateClaimAdsRewardValue() => claimAdsRewardLabel.Text = $"{_reward * AdFactor}";

    public void SetRewardText() => prize.ShowCoins(_reward);

    public void PlayBuildTokenEffect()
    {
        // Each call that gets past this adds a token, so it must run once a showing, as Reveal
        // does.
        if (!_canAddRewardBuildToken) return;

        Rewards.AddLevelReward(RewardType.BuildToken, 1);
        prize.ShowBuildToken();
    }

    public void ClaimAds()
    {
        // The wheel stops only if the call returns true; otherwise it keeps turning and the player
        // can still choose.
        if (AdManager.Instance.ShowRewardedAds(AdPlacement.ClaimReward, ClaimDoubled)) multiplierWheel.StopWheel();
    }

    public void Claim(bool showInter)
    {
        // Blocks a second press while the ad runs, which would add the coins twice.
        Node.Interactable = false;
        if (showInter && AdComesAfter) AdManager.Instance.ShowEndLevelInter(Collect);
        else Collect();
    }

    private void Init()
    {
        // Kept because AdvancePlayer raises the saved level; the steps below and the rating at
        // Close are about the level that was won.
        _wonLevel = Attempt.Level;
        var (isHard, isFirstTry) = (Attempt.IsHard, Attempt.IsFirstTry);
        AudioAssistant.Instance.PlaySfx(Sounds.Puzzle.Win);
        VXVibrate.Haptic(VxHapticTypes.SoftImpact);
        TrackWinStep();
        if (isFirstTry) AnalyticManager.TrackFirstWin(_wonLevel);

        AdvancePlayer();
        // A hard level won at the first try gives 10 * 2 = 20 coins, and 20 * 2 = 40 with the ad.
        // Any other win gives 10, or 20 with the ad.
        _reward = isHard && isFirstTry ? Coins * HardFirstTryFactor : Coins;
        _canAddRewardBuildToken = Attempt.HasHome;
        claimRewardLabel.Text = _reward.ToFormatString();
        UpdateClaimAdsRewardValue();
        levelRating.Init();
        prize.Init(isDoubled: _reward > Coins, hasBuildToken: _canAddRewardBuildToken);
        winFx.Play();
        multiplierWheel.StartWheel();
        Run(Reveal());

        AddEventRewards(_wonLevel);
        Gm.data.generalData.ScrewCollected += Rewards.GetLevelReward(RewardType.ElementGatheringTarget);
        Attempt.ReportWin(_wonLevel);
        ReportQuests(isFirstTry, isHard);
    }

    private static void ReportQuests(bool isFirstTry, bool isHard)
    {
        var quests = DailyQuestManager.Instance;
        quests.UpdateQuestsBeatLevel();
        if (isFirstTry) quests.UpdateQuestItem(DailyQuestType.FirstTryWin, 1);
        if (isHard) quests.UpdateQuestItem(DailyQuestType.BeatHardLevel, 1);
    }

    private void TrackWinStep()
    {
        var onboarding = Cfg.gameCfg.onboardingConfig;
        // Level 1 takes index 0, "3.4". From level 5 on the index is out of range and gives null,
        // so the booster table is searched; with no match there its Step is null too, and nothing
        // is tracked.
        var step = FirstWinSteps.ElementAtOrDefault(_wonLevel - 1)
            ?? BoosterWinSteps.FirstOrDefault(entry => onboarding.IsCurrentLevelMatchOnboardingLevel(entry.Booster)).Step;
        if (step != null) AnalyticManager.TrackOnboardingStepDone(step);
    }

    private void AdvancePlayer()
    {
        var player = Gm.data.privateData;
        // Raised before the mechanic progress is read and the win event goes out, so whatever
        // reads the level there finds the new one.
        Gm.data.generalData.Level = _wonLevel + 1;
        player.WinStreak++;
        newMechanicProgress.Init();

        // The life that starting the level took.
        if (!player.HasUnlimitedLives) player.CurrentLives++;
        // Carries the level that was won, not the one just saved.
        Evm.OnLevelWin.Raise(_wonLevel);
    }

    /// <summary>The level is raised already, so the win that unlocks an event is the first to count for it.</summary>
    private static void AddEventRewards(int wonLevel)
    {
        if (BasketballContestData.CheckUnlock(out _) && BasketballContestData.Current.CanCollect())
        {
            Rewards.AddLevelReward(RewardType.Basketball, 1);
        }
        TryAddLevelRewardBattlePass(wonLevel);
        TryAddLevelRewardSkywardCollab();
        TryAddLevelRewardTeamBattle();
    }

    private static void TryAddLevelRewardTeamBattle()
    {
        // The null check comes first, as there may be no current battle.
        if (TeamBattleLocalData.Current is { } battle && TeamBattleLocalData.CheckUnlock(out _) && battle.CanCollect())
            Rewards.AddLevelReward(RewardType.TeamBattleCoin, 1);
    }

    private static void TryAddLevelRewardSkywardCollab()
    {
        if (SkywardCollabController.CheckUnlock(out _) && SkywardCollabController.CheckOpen(out _, out _) &&
            SkywardCollabController.IsInProgress)
            Rewards.AddLevelReward(RewardType.SkywardCollab, 1);
    }

    private static void TryAddLevelRewardBattlePass(int wonLevel)
    {
        // The experience is worked out from the won level, though the saved one is already one
        // higher.
        if (BattlePassData.CheckUnlock(out _) && BattlePassData.Season.CheckCanProgressLevel())
            Rewards.AddLevelReward(RewardType.BattlePass, BattlePassData.Season.GetGameplayLevelExp(wonLevel));
    }

    /// <summary>The buttons come last: the build token exists only once its effect has been played.</summary>
    private IEnumerator<Wait> Reveal()
    {
        // The waits add up to 0.9 seconds before the buttons show, so a claim cannot come ahead of
        // the build token.
        claimButton.Hide(instant: true);
        claimButtonAds.Hide(instant: true);
        yield return Wait.Seconds(RevealDelay);
        SetRewardText();
        PlayBuildTokenEffect();
        yield return Wait.Seconds(ButtonDelay);
        claimButton.Show();
        claimButtonAds.Show();
    }

    private void ClaimDoubled()
    {
        // The ad's callback may come after the popup has closed, and must not pay then.
        if (!IsOpen) return;

        _reward *= AdFactor;
        // The player has just watched an ad, so no end-of-level ad follows.
        Claim(showInter: false);
        AnalyticManager.TrackSelectContent("button_ads", "win_coin");
    }

    private void Collect()
    {
        AnalyticManager.TrackSelectContent("button_reward", "win_level");
        // The first two levels have a step of their own for claiming, next to the one for winning.
        if (_wonLevel is 1 or 2) AnalyticManager.TrackOnboardingStepDone(_wonLevel == 1 ? "3.5" : "4.4");

        Rewards.AddLevelReward(RewardType.Coin, _reward);
        if (Attempt.HasHome)
        {
            Gm.LoadMainFromGameplay();
        }
        else
        {
            // With no home for the coins to fly in at, they are collected here, before the next
            // level starts.
            Rewards.CollectCoinLevelRewardInstant();
            Gm.PlayLevel();
        }
        Close();
    }
}
