using Boltwick.Game.Economy;
using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Climb;

partial class TreasureClimbData
{
    /// <summary>What reward sources and analytics call the climb.</summary>
    public const string EarnPosition = "SkyscraperRise";

    /// <summary>The player's own record, which start-up's repair has made.</summary>
    public static TreasureClimbData Current =>
        GameManager.Instance.data.privateData.TreasureClimbData ??= CreateNewData();

    private static TreasureClimbConfig Config => TreasureClimbConfig.Current;
    private static OnboardingConfig Onboarding => ConfigManager.Instance.gameCfg.onboardingConfig;
    private static EventGlobalManager Hub => EventGlobalManager.Instance;
    private static int PlayerLevel => GameManager.Instance.data.generalData.Level;

    /// <summary>The player holds a place.</summary>
    public bool IsPlaced => TopNumber <= Config.PlacementCount;

    public bool IsRoundOver => Status is EventStatus.Finished or EventStatus.Failed;

    /// <summary>Whether the player has reached the climb; its level, or 0 when it has none.</summary>
    public static bool CheckUnlock(out int unlockLevel) => HasReached(OnboardingType.SkyscraperRise, out unlockLevel);

    /// <summary>From this level on the home button shows the lock.</summary>
    public static bool CheckTeaser(out int teaserLevel) => HasReached(OnboardingType.SkyscraperRiseTeaser, out teaserLevel);

    public static bool CheckPlayerComplete(Player player, int levelCount) => player.CompletedLevelCount >= levelCount;

    /// <summary>Opens today when the last day is over.</summary>
    public void Init()
    {
        if (CheckUnlock(out _) && Status == EventStatus.NotStarted) TryEnableEvent();
    }

    /// <summary>The load's repair. It runs on a record that was saved, before <see cref="Init"/>.</summary>
    public void VerifyData()
    {
        if (CheckUnlock(out _))
        {
            if (Status != EventStatus.NotStarted && Levels.Count == 0)
            {
                Levels = CreateLevels();
                Database.SaveData();
            }
            else if (Levels is [{ IsOneShot: true } first, ..])
            {
                first.IsOneShot = false;
                Database.SaveData();
            }
        }

        if (Onboarding.IsOnboardingTrigger(OnboardingType.SkyscraperRise))
        {
            EnableEvent();
            ResetRound();
            Database.SaveData();
            return;
        }

        // A day that this load opened offers its start popup once on the home screen.
        var lastEnd = EndDateTime;
        Progress();
        if (Status == EventStatus.NotStarted && EndDateTime > lastEnd && !ShowFlag)
        {
            ShowFlag = true;
            Database.SaveData();
        }
    }

    /// <summary>Once a second and after each level result: opens a new day, hands out places, and ends the round.</summary>
    public void Progress()
    {
        if (!CheckUnlock(out _)) return;

        if (Status == EventStatus.NotStarted)
        {
            TryEnableEvent();
            return;
        }
        if (Status != EventStatus.InProgress) return;

        var placesChanged = TryUpdatePlacements();
        var top = GetTopPlayers(out var topIndex);
        var ended = true;
        if (topIndex >= 0)
        {
            Status = EventStatus.Finished;
            AnalyticManager.TrackRiseWin(PlayedLevelCount);
        }
        else if (top.Count >= Config.PlacementCount || GetRemaingSeconds() < 1 || Stopped)
        {
            Status = EventStatus.Failed;
            AnalyticManager.TrackRiseLose(Stopped, CompletedLevelCount);
        }
        else
        {
            ended = false;
        }

        if (placesChanged || ended) Database.SaveData();
        if (ended) Hub.OnTreasureClimbRoundEnded.Raise();
    }

    /// <summary>One level result of the player: the player and then every rival that still climbs tries a level.</summary>
    public void TryProgressPlayersByLevel(bool isWon)
    {
        if (!CheckUnlock(out _) || Status != EventStatus.InProgress) return;

        PlayedLevelCount++;
        if (isWon) CompletedLevelCount++;
        else if (CheckLevelOneshot(CompletedLevelCount + 1)) Stopped = true;

        foreach (var rival in Players)
        {
            if (rival.Stopped || CheckPlayerComplete(rival, LevelCount)) continue;

            var isOneShot = CheckLevelOneshot(rival.CompletedLevelCount + 1);
            if (Utils.CheckRandomChance(Config.GetLevelWinChance(isOneShot))) rival.CompletedLevelCount++;
            else if (isOneShot) rival.Stopped = true;
        }

        TryUpdatePlacements();
        Database.SaveData();
        Progress();
    }

    public bool CheckStartable() => AttemptCount > 0 && Status == EventStatus.NotStarted;

    /// <summary>Spends an attempt on a new round.</summary>
    public bool TryStartEvent()
    {
        if (!CheckStartable()) return false;

        AttemptCount--;
        StartRound();
        Database.SaveData();
        return true;
    }

    /// <summary>Only once today's attempts are used up.</summary>
    public bool TryRefillAttemptCount()
    {
        if (AttemptCount > 0) return false;

        AttemptCount = Config.MaxAttemptCount;
        Database.SaveData();
        return true;
    }

    /// <summary>The player has seen the failure: the round is cleared, or a new day begins.</summary>
    public bool TryConfirmRoundFailed()
    {
        if (Status != EventStatus.Failed) return false;

        Confirm();
        return true;
    }

    /// <summary>The player has seen the win: the place's rewards go to the overlay, and the round is cleared.</summary>
    public bool TryConfirmRoundFinished()
    {
        if (Status != EventStatus.Finished) return false;

        GetTopPlayers(out var topIndex);
        if (topIndex >= 0) ClaimReward(TopNumber);
        Confirm();
        return true;
    }

    /// <summary>Whole seconds to the end of the day, never below 0.</summary>
    public int GetRemaingSeconds() => (int)Math.Max(0, Math.Floor((EndDateTime - TimerUtils.UtcNow).TotalSeconds));

    /// <summary>Whether the level that the player plays next is one-shot.</summary>
    public bool CheckCurrentLevelOneshot() => CheckLevelOneshot(CompletedLevelCount + 1);

    /// <summary>Of a round level counted from 1; a number outside the round is not one-shot.</summary>
    public bool CheckLevelOneshot(int level) => Levels.ElementAtOrDefault(level - 1)?.IsOneShot ?? false;

    /// <summary>The climbers holding a place, by place. The player's entry has neither name nor avatar.</summary>
    public List<Player> GetTopPlayers(out int topIndex)
    {
        var places = Config.PlacementCount;
        var top = Players.Where(rival => rival.TopNumber <= places).ToList();
        Player? me = null;
        if (IsPlaced) top.Add(me = new Player { CompletedLevelCount = LevelCount, TopNumber = TopNumber });

        top = [.. top.OrderBy(climber => climber.TopNumber)];
        topIndex = me == null ? -1 : top.IndexOf(me);
        return top;
    }

    /// <summary>The map has been given what happened since it last showed the round.</summary>
    public void UpdateLastViewCompletedLevelCount()
    {
        (LastViewCompletedLevelCount, LastViewStopped) = (CompletedLevelCount, Stopped);
        foreach (var rival in Players) (rival.LastViewCompletedLevelCount, rival.LastViewStopped) = (rival.CompletedLevelCount, rival.Stopped);
        Database.SaveData();
    }

    public void TurnOffShowFlag()
    {
        ShowFlag = false;
        Database.SaveData();
    }

    /// <summary>Today begins: the next UTC midnight ends it, and the attempts are full.</summary>
    public void EnableEvent()
    {
        EndDateTime = TimerUtils.UtcToday.AddDays(1);
        ShowFlag = false;
        AttemptCount = Config.MaxAttemptCount;
    }

    /// <summary>No round runs. The day, its attempts and its flag stay.</summary>
    public void ResetRound()
    {
        Status = EventStatus.NotStarted;
        Levels = [];
        Players = [];
        ClearCounters();
    }

    private static bool HasReached(OnboardingType step, out int level)
    {
        level = Onboarding.GetOnboardingUnlockLevel(step);
        return Onboarding.IsUnlocked(step);
    }

    private bool TryEnableEvent()
    {
        if (EndDateTime > TimerUtils.UtcNow) return false;

        EnableEvent();
        ResetRound();
        Database.SaveData();
        Hub.OnTreasureClimbReset.Raise();
        return true;
    }

    private void Confirm()
    {
        if (TryEnableEvent()) return;

        ResetRound();
        Database.SaveData();
        Hub.OnTreasureClimbReset.Raise();
    }

    private static void ClaimReward(int topNumber)
    {
        if (Config.GetPlacementConfig(topNumber) is not { } placement) return;

        RewardController.Instance.GetRewards(placement.Rewards, applyMultiplyReward: false, EarnPosition, "");
    }

    private void StartRound()
    {
        Levels = CreateLevels();
        Status = EventStatus.InProgress;
        ClearCounters();
        Players = GenerateRandomPlayers();
    }

    private void ClearCounters()
    {
        (CompletedLevelCount, LastViewCompletedLevelCount, PlayedLevelCount) = (0, 0, 0);
        (TopNumber, Stopped, LastViewStopped) = (NotPlaced, false, false);
    }

    /// <summary>
    /// The player's next ten levels, counted back from the player's level by the ones already won in the round. Past the
    /// first, a hard level is one-shot.
    /// </summary>
    private List<LevelData> CreateLevels()
    {
        var first = Math.Max(1, PlayerLevel - CompletedLevelCount);
        var catalogue = ConfigManager.Instance.gameCfg.LevelConfig;
        return [.. Enumerable.Range(first, LevelCount).Select(level => new LevelData
        {
            IsOneShot = level != first && catalogue.GetLevelData(level).Difficulty == Gameplay.Difficulty.Hard,
        })];
    }

    private static List<Player> GenerateRandomPlayers()
    {
        var avatars = ConfigManager.Instance.gameCfg.avatarConfigGroup;
        var rivals = new List<Player>();
        for (var i = 1; i < Config.PlayerCount; i++)
        {
            if (avatars.GetRandomAvatarConfig() is not { } avatar) continue;

            rivals.Add(new Player
            {
                AvatarData = new ProfileAvatarData { AvatarID = (int)avatar.avatarID },
                UserName = Utils.GetRandomName(),
            });
        }
        return rivals;
    }

    /// <summary>
    /// Hands the free places, in order, to whoever has climbed all ten: the player first, then the rivals in a random
    /// order. Places stay unique and without gaps.
    /// </summary>
    private bool TryUpdatePlacements()
    {
        var places = Config.PlacementCount;
        var taken = GetTopPlayers(out _) is [.., var last] ? last.TopNumber : 0;
        if (taken >= places) return false;

        var given = false;
        if (!IsPlaced && CompletedLevelCount >= LevelCount)
        {
            TopNumber = ++taken;
            given = true;
        }

        for (var place = taken + 1; place <= places; place++)
        {
            var candidates = Players.Where(rival => rival.TopNumber > places && CheckPlayerComplete(rival, LevelCount)).ToList();
            if (candidates.Count == 0) break;

            candidates.GetRandom()!.TopNumber = place;
            given = true;
        }
        return given;
    }
}
