using Boltwick.Game.Economy;
using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Contests;

public sealed class ContractorSeasonConfig : SeasonBaseConfig, ICheckedConfig
{
    public required PaidPassConfig goldPass;

    /// <summary>
    /// The points that a won level brings, and one that is hard and won at the first try. The home screen's collection doubles
    /// every event's collectibles after such a win besides.
    /// </summary>
    [AtLeast(1)]
    public int gameplayLevelNormalExp = 1;

    /// <inheritdoc cref="gameplayLevelNormalExp"/>
    [AtLeast(1)]
    public int gameplayLevelHardExp = 1;

    [AtLeast(0)]
    public int goldPassExtraMaxLives;

    public ProfileFrame goldPassFrame = ProfileFrame.FRAME_4;

    /// <summary>Levels that gold plus gives on top of the gold pass.</summary>
    [AtLeast(0)]
    public int goldPassPlusStepSkipCount;

    void ICheckedConfig.Check(ConfigCheck check)
    {
        // A level that costs nothing would be passed again and again by the same points.
        check.Expect(levelExps.Skip(1).All(exp => exp > 0), nameof(levelExps), "a positive cost after the first entry");
        check.Expect(freePass.levels.Count == MaxLevel, nameof(freePass), "one level for each entry of levelExps");
        check.Expect(goldPass.levels.Count == MaxLevel, nameof(goldPass), "one level for each entry of levelExps");
        check.Expect(freePass.levels.FirstOrDefault()?.rewards.Count > 0, nameof(freePass), "a reward on level 1");
        check.Expect(!HasEventKind(freePass), nameof(freePass), "no reward that belongs to an event");
        check.Expect(!HasEventKind(goldPass), nameof(goldPass), "no reward that belongs to an event");
    }

    private static bool HasEventKind(PassBaseConfig track) =>
        track.levels.SelectMany(level => level.rewards).Any(reward => reward.BelongsToEvent);
}
