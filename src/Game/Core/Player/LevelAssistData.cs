namespace Boltwick.Game.Core;

/// <summary>How long the player has struggled with one level. Enough of it earns a spare hole.</summary>
public sealed class LevelAssistData
{
    private const int AttemptsToAssist = 4;
    private const float SecondsToAssist = 300;

    public int levelAttempt;
    public float totalPlaytime;

    public bool CanAssist() => levelAttempt >= AttemptsToAssist && totalPlaytime >= SecondsToAssist;

    public void TryResetData()
    {
        if (CanAssist()) (levelAttempt, totalPlaytime) = (0, 0);
    }
}
