/*
 * Turns a level or the level configuration into indented JSON text, put together by hand. Field
 * makes one name and value, or null where the value equals its usual one; Object and Document drop
 * those nulls before joining, so an omitted field leaves no stray comma. List spreads arrays over
 * several lines. Nothing here touches the disk: the caller gets a string and stores it.
 */
namespace Boltwick.LevelMaker.Output;

/// <summary>
/// Writes what <see cref="LevelFile"/> reads: a line for each board and screw, and nothing that is the default.
/// </summary>
public static class LevelWriter
{
    private const int ToolboxesPerLine = 8;
    private const int TapsPerLine = 30;

    /// <summary>
    /// The queue is compared with that of a fresh LevelData, so changing that default also changes
    /// which levels leave the field out. Lists and layerColors are written even when empty.
    /// </summary>
    public static string Write(LevelData level) => Document(
        Field("figure", level.Figure),
        Field("difficulty", level.Difficulty, usual: Difficulty.Normal),
        Field("queue", level.DefaultQueueHole, usual: new LevelData().DefaultQueueHole),
        Field("timeLimit", level.TimeLimit, usual: 0),
        Field("newMechanic", level.NewMechanic, usual: NewMechanic.None),
        Field("hint", level.TutorialTextLs.Key),
        List("toolboxes", level.ToolboxDatas.Select(Toolbox), ToolboxesPerLine),
        $"\"layerColors\": {Object([.. level.OverrideLayerColorMap.Select(entry => Field($"{entry.Key}", $"{entry.Value}"))])}",
        List("boards", level.BoardDatas.Select(Board)),
        List("screws", level.ScrewDatas.Select(Screw)),
        List("solution", level.Solution.Select(tap => $"{tap}"), TapsPerLine));

    public static string Write(LevelConfig config) => Document(
        Field("folder", config.Folder),
        Field("availableLevels", config.AvailableLevels),
        Field("minLoopLevel", config.MinLoopLevel),
        Field("maxLoopLevel", config.MaxLoopLevel),
        $"\"newMechanicLevels\": [{string.Join(", ", config.NewMechanicLevels)}]",
        List("bonusLevelDatas", config.BonusLevelDatas.Select(bonus => Object(
            Field("appearAtLevel", bonus.AppearAtLevel), Field("file", bonus.File),
            $"\"preview\": {Object(Field("path", bonus.Preview.Path))}"))));

    /// <summary>
    /// Gives the colour, a space and one sign per hole, in hole order. DriveSigns is indexed by the
    /// enum's number, so its order must follow ScrewDriveType.
    /// </summary>
    private static string Toolbox(ToolboxData toolbox) =>
        $"\"{toolbox.Color} {string.Concat(toolbox.HoleConfigs.Select(hole => LevelFile.DriveSigns[(int)hole.DriveType]))}\"";

    private static string Board(BoardData board) => Object(
        Field("layer", board.Layer), Field("shape", board.Config.Shape), Field("size", board.Config.Size),
        Field("at", board.Position),
        Field("turn", board.Rotation, usual: 0f),
        Field("flipX", board.FlipX, usual: false), Field("flipY", board.FlipY, usual: false));

    private static string Screw(ScrewDataBase screw) => Object(
    [
        Field("layer", screw.Layer), Field("at", screw.Position), Field("color", screw.Color),
        Field("drive", screw.DriveType, usual: ScrewDriveType.Default), .. Kind(screw),
    ]);

    /// <summary>
    /// A screw type without a case here is written with no kind, so a new type needs its own.
    /// Chained screws go back through Screw, which nests their children as full objects.
    /// </summary>
    private static string?[] Kind(ScrewDataBase screw) => screw switch
    {
        BombScrewData bomb => [Field("kind", "bomb"), Field("health", bomb.Health)],
        ChainedScrewData chained =>
            [Field("kind", "chained"), $"\"screws\": [{string.Join(", ", chained.Screws.Select(Screw))}]"],
        IcedScrewData => [Field("kind", "iced")],
        KeyScrewData key => [Field("kind", "key"), Field("type", key.Type)],
        LinkedScrewData linked => [Field("kind", "linked"), Field("link", linked.LinkId)],
        LockedScrewData locked => [Field("kind", "locked"), Field("type", locked.Type)],
        ShutterScrewData shutter => [Field("kind", "shutter"), Field("closed", shutter.IsClose, usual: false)],
        SwapScrewData swap => [Field("kind", "swap"), Field("link", swap.LinkId)],
        _ => [],
    };

    /// <summary>
    /// Equals compares boxed values, so the usual value must have the same type: a float zero
    /// equals 0f but not 0. Without a usual value only null is left out. Invariant formatting keeps
    /// the decimal point in any culture, so a point (1.5, -2) becomes [1.5, -2].
    /// </summary>
    private static string? Field(string name, object? value, object? usual = null) => Equals(value, usual) ? null : value switch
    {
        Vector2 point => FormattableString.Invariant($"\"{name}\": [{point.X}, {point.Y}]"),
        string or Enum => $"\"{name}\": \"{value}\"",
        bool flag => $"\"{name}\": {(flag ? "true" : "false")}",
        _ => FormattableString.Invariant($"\"{name}\": {value}"),
    };

    private static string Object(params string?[] fields) => $"{{{string.Join(", ", fields.OfType<string>())}}}";

    /// <summary>
    /// Chunk only sets the line breaks: ten toolboxes at eight per line give rows of eight and two.
    /// </summary>
    private static string List(string name, IEnumerable<string> items, int perLine = 1) =>
        $"\"{name}\": [\n    {string.Join(",\n    ", items.Chunk(perLine).Select(line => string.Join(", ", line)))}\n  ]";

    private static string Document(params string?[] fields) => $"{{\n  {string.Join(",\n  ", fields.OfType<string>())}\n}}\n";
}
