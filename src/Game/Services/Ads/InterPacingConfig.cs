namespace Boltwick.Game.Services;

public sealed class InterPacingConfig
{
    private const float SlowestPacing = 180;

    /// <summary>From each level on, the seconds that must lie between two end-of-level ads.</summary>
    public Dictionary<int, float> levelInterPacingMap = [];

    public float GetInterPacing(int level) =>
        levelInterPacingMap.Where(row => row.Key <= level).OrderBy(row => row.Key).Select(row => row.Value).LastOrDefault(SlowestPacing);
}
