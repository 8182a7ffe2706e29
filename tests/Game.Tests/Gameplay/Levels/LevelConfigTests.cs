/*
 * Checks which level is served once the player has passed the last available one.
 */
using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Tests.Gameplay;

public class LevelConfigTests : LiveGame
{
    [Fact]
    public void PastTheEndEachLoopLevelComesOnceAPassAndKeepsItsNumber()
    {
        var catalogue = Config.LevelConfig;
        // Levels that introduce a new mechanic are left out of the loop, so a pass is as long as
        // the filtered list, not as the range.
        var loop = Enumerable.Range(catalogue.MinLoopLevel, catalogue.MaxLoopLevel - catalogue.MinLoopLevel + 1)
            .Select(catalogue.GetLevelData)
            .Where(level => level.NewMechanic == NewMechanic.None)
            .ToList();
        List<LevelData> FirstPass() =>
            [.. Enumerable.Range(catalogue.AvailableLevels + 1, loop.Count).Select(catalogue.GetLevelData)];

        var pass = FirstPass();
        // Asking for a level several passes ahead must not change what the earlier numbers give.
        catalogue.GetLevelData(catalogue.AvailableLevels * 5);

        Assert.True(pass.ToHashSet().SetEquals(loop));
        // The same set in another order: a pass is shuffled, not played in catalogue order.
        Assert.NotEqual(loop, pass);
        Assert.Equal(pass, FirstPass());
    }
}
