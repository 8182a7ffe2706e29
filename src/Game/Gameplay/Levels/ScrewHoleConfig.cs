/*
 * Describes one toolbox hole; LevelFile makes one for each drive sign.
 */
namespace Boltwick.Game.Gameplay;

public sealed record ScrewHoleConfig(ScrewDriveType DriveType);
