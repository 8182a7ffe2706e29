namespace Boltwick.Playtest.Tests.Core;

public sealed class StartUpTests
{
    // The host asks from the first frame on, to time the start: asking must make no manager before the splash does, and
    // the answer must come no sooner than a tap would count.
    [Fact]
    public void ANewPlayerCanPlayFromTheMomentTheGameSaysSo() => Scenario.Play(new GameOptions { FromFirstFrame = true }, game =>
    {
        Assert.Equal(nameof(SceneIndex.Logo), Scene.Name);
        Assert.False(GameBoot.IsPlayable);
        Assert.Empty(Scene.FindAll<LoadingManager>());

        game.Until(() => GameBoot.IsPlayable);

        Assert.False(GUIManager.Instance.loadingUi.Active);
        Assert.True(game.Puzzle.IsPlaying && game.Puzzle.canClick.Check());
    });
}
