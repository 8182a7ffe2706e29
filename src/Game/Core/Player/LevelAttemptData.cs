using Newtonsoft.Json;

namespace Boltwick.Game.Core;

public sealed class LevelAttemptData
{
    /// <summary>How often each level was started.</summary>
    [JsonProperty]
    public Dictionary<string, int> LevelAttemptMap { get; private set; } = [];

    [WrittenToSave]
    public int FirstTryWin => LevelAttemptMap.Values.Count(attempts => attempts == 1);

    public int GetLevelAttempt(int level) => LevelAttemptMap.GetValueOrDefault(level.ToKey());

    public void AttemptLevel(int level) => LevelAttemptMap[level.ToKey()] = GetLevelAttempt(level) + 1;

    /// <summary>
    /// The longest run of first-try wins. A run's first level counts however many tries it took, because the win that
    /// ended those tries began the run.
    /// </summary>
    public int GetMaxWinStreakFromLevel(int startLevel, int endLevel)
    {
        int best = 0, run = 0;
        for (var level = startLevel; level <= endLevel; level++)
        {
            var attempts = GetLevelAttempt(level);
            if (attempts == 0) continue;

            if (attempts == 1 || level == startLevel) run++;
            else run = level < endLevel ? 1 : 0;
            best = Math.Max(best, run);
        }
        return best;
    }
}
