using Boltwick.Game.Economy;

namespace Boltwick.Game.Gameplay;

/// <summary>What the popups that end an attempt at a level all need to know of it, and to say about it.</summary>
public static class Attempt
{
    public static bool IsBonusLevel => GameController.Instance.IsBonusLevel;

    /// <summary>The level's number, or a bonus level's place in its own list.</summary>
    public static int ReportedLevel => IsBonusLevel ? Catalogue.GetBonusLevelDataIndexAtLevel(Level) : Level;

    /// <summary>Of the player's normal level, also during a bonus level.</summary>
    public static bool IsHard => Catalogue.GetLevelData(Level).Difficulty == Difficulty.Hard;

    public static bool IsFirstTry => Gm.data.generalData.LevelAttemptData.GetLevelAttempt(Level) == 1;

    /// <summary>Until there is a home screen, every way out of a level leads into a level.</summary>
    public static bool HasHome => ConfigManager.Instance.gameCfg.onboardingConfig.IsUnlocked(OnboardingType.MainScreen);

    public static int Level => Gm.data.generalData.Level;

    public static float PlayTime => LoadingManager.Instance.CurrentSceneTime;

    private static ScrewSequenceTracking Taps => ScrewSequenceTracking.Instance;
    private static GameManager Gm => GameManager.Instance;
    private static LevelConfig Catalogue => ConfigManager.Instance.gameCfg.LevelConfig;

    public static void ReportWin(int level) =>
        AnalyticManager.TrackLevelWin(level, PlayTime, Gm.data.privateData.CurrentLives, IsBonusLevel, Taps.Moves);

    public static void ReportLoss(LoseReason reason) => AnalyticManager.TrackLevelLose(
        ReportedLevel, GameController.Instance.CurrentToolboxId, PlayTime, reason, IsBonusLevel, Taps.Moves,
        Taps.GetScrewSequenceString());

    /// <summary>Tells the events of the loss, and ends the streak.</summary>
    public static void CountAsLost()
    {
        EventGlobalManager.Instance.OnLevelLose.Raise(Level);
        Gm.data.privateData.WinStreak = 0;
    }

    /// <summary>It is not offered again.</summary>
    public static void PassBonusLevel(int appearAtLevel) => Gm.data.privateData.BonusLevelPassMap[appearAtLevel.ToKey()] = true;

    public static void Restart()
    {
        if (IsBonusLevel && Catalogue.GetBonusLevelDataAtLevel(Level) is { } bonus) Gm.PlayBonusLevel(bonus);
        else Gm.PlayLevel();
    }

    /// <summary>Runs <paramref name="play"/> at once, or when a player who was out of lives has got some.</summary>
    public static void WithLife(Action play, Action onRefused)
    {
        if (Gm.CheckEnoughLife()) play();
        else PopupMoreLife.Show(play, onRefused);
    }
}
