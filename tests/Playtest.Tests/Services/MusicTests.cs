namespace Boltwick.Playtest.Tests.Services;

public sealed class MusicTests
{
    /// <summary>A level is for its own sounds: the home music stops as one starts and begins again on the way home.</summary>
    [Fact]
    public void OnlyHomePlaysMusicNeitherALevelNorABonusLevel() => Scenario.AtHome(11, game =>
    {
        Assert.Equal("music/home", game.Music);

        game.Tap("StartLevel");
        game.UntilPlaying();
        Assert.Null(game.Music);
        game.Solve();
        game.Tap("PopupWin/Claim");
        game.Until("MainScreen");
        Assert.Equal("music/home", game.Music);

        GameManager.Instance.PlayBonusLevel(ConfigManager.Instance.gameCfg.LevelConfig.BonusLevelDatas[0]);
        game.UntilPlaying();
        Assert.Null(game.Music);
    });
}
