namespace Boltwick.Game.Gameplay;

/// <param name="AppearAtLevel">The player's level at which it is offered.</param>
/// <param name="File">The puzzle's name under the levels folder.</param>
public sealed record BonusLevelData(int AppearAtLevel, string File, Artwork Preview)
{
    public const int BonusCoin = 50;

    public LevelData LevelData => field ??= LevelFile.Read(LevelFile.PathOf(File));
}
