/*
 * Reports how levels begin and end, and keeps the play time that goes with them. A win, a loss and
 * a quit each send an event and then add their seconds to the level's record in the user data
 * through AddPlaytime. Starts, first wins, replays and screw sequences only send.
 */
using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Services;

partial class AnalyticManager
{
    public static void TrackLevelStart(int level, int lives) =>
        Send(AnalyticEvent.LevelStart, (AnalyticParam.Level, level), (AnalyticParam.Lives, lives));

    public static void TrackLevelWin(int level, float timePlay, int lives, bool isBonusLevel, int moves)
    {
        Send(
            isBonusLevel ? AnalyticEvent.BonusLevelWin : AnalyticEvent.LevelWin,
            (AnalyticParam.Level, level), (AnalyticParam.TimePlay, timePlay), (AnalyticParam.Lives, lives),
            (AnalyticParam.Moves, moves));
        AddPlaytime(level, timePlay);
    }

    /// <summary>
    /// Adds no play time, so it goes along with TrackLevelWin and does not replace it.
    /// </summary>
    public static void TrackFirstWin(int level) => Send(AnalyticEvent.FirstWin, (AnalyticParam.Level, level));

    public static void TrackLevelLose(
        int level, int boxId, float timePlay, LoseReason loseReason, bool isBonusLevel, int moves, string screwSequence)
    {
        Send(
            isBonusLevel ? AnalyticEvent.BonusLevelLose : AnalyticEvent.LevelLose,
            (AnalyticParam.Level, level), (AnalyticParam.BoxId, boxId), (AnalyticParam.TimePlay, timePlay),
            (AnalyticParam.Reason, loseReason), (AnalyticParam.Moves, moves), (AnalyticParam.ScrewSequence, screwSequence));
        AddPlaytime(level, timePlay);
    }

    public static void TrackLevelQuit(int level, float timePlay, bool isBonusLevel)
    {
        // The quit event carries the level alone; the time played goes only into the saved total.
        Send(isBonusLevel ? AnalyticEvent.BonusLevelQuit : AnalyticEvent.LevelQuit, (AnalyticParam.Level, level));
        AddPlaytime(level, timePlay);
    }

    public static void TrackReplay() => Send(AnalyticEvent.Replay);

    /// <summary>
    /// The level is part of the event name, so each level has its own event, with the sequence as
    /// its value.
    /// </summary>
    public static void TrackScrewSequence(int level, string sequence) =>
        Send($"{AnalyticEvent.ScrewSequence}_{level}", (AnalyticParam.Value, sequence));

    /// <summary>The level assist goes by these totals.</summary>
    private static void AddPlaytime(int level, float seconds)
    {
        var records = Data.user.levelAssistDataMap;
        // TryAdd leaves an existing record as it is, so the time adds up over attempts: 30 seconds
        // and then 45 make 75. Bonus and normal play of the same level number share one record.
        records.TryAdd(level, new LevelAssistData());
        records[level].totalPlaytime += seconds;
    }
}
