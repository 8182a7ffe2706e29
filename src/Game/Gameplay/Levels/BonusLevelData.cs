namespace Boltwick.Game.Gameplay;

/// <param name="AppearAtLevel">The player's level at which it is offered.</param>
/// <param name="File">The puzzle's name under the levels folder.</param>
/// <param name="Preview">The name of its picture under the art folder.</param>
public sealed record BonusLevelData(int AppearAtLevel, string File, string Preview)
{
    public const int BonusCoin = 50;

    public LevelData LevelData => field ??= LevelFile.Read(LevelFile.PathOf(File));
}
