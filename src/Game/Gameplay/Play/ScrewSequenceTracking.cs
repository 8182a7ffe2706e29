/*
 * Collects one screw id per accepted tap, which GameController appends after the take. On a loss
 * the list goes to analytics if the level qualifies, while the popups' reports read it as a count
 * and as text.
 */
using Newtonsoft.Json;

namespace Boltwick.Game.Gameplay;

/// <summary>The screws that the player has taken, in order, for analytics. A linked pair is one move.</summary>
public sealed class ScrewSequenceTracking : VXSingletonDestroy<ScrewSequenceTracking>
{
    private const int LastReportedHardLevel = 100;

    private readonly List<string> _screwIdSequence = [];

    public int Moves => _screwIdSequence.Count;

    public void AppendScrew(ScrewBase screw) => _screwIdSequence.Add(screw.ScrewId);

    /// <summary>
    /// Ids a and b give a,b here, whereas TrackScrewSequence sends a JSON array.
    /// </summary>
    public string GetScrewSequenceString() => string.Join(',', _screwIdSequence);

    public void TrackScrewSequence()
    {
        var level = Gm.data.generalData.Level;
        // Above level 100 the level data is not looked up, and the remote list alone decides.
        var isEarlyAndHard = level <= LastReportedHardLevel
            && Cfg.gameCfg.LevelConfig.GetLevelData(level).Difficulty == Difficulty.Hard;
        if (isEarlyAndHard || RemoteConfigManager.Instance.additionalScrewSequenceTrackingLevel.Contains(level))
            AnalyticManager.TrackScrewSequence(level, JsonConvert.SerializeObject(_screwIdSequence));
    }
}
