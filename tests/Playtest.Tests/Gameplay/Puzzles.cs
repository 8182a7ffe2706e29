using Boltwick.Game.Gameplay;
using Newtonsoft.Json.Linq;

namespace Boltwick.Playtest.Tests.Gameplay;

/// <summary>Small levels, written in a line.</summary>
internal static class Puzzles
{
    /// <summary>A level with no lesson, gift or bonus of its own.</summary>
    public const int QuietLevel = 62;

    /// <summary>Where the first screw of <see cref="OnPlate"/> sits, which is what <see cref="UnderBar"/> covers.</summary>
    private static readonly Vector2 First = new(-3, 2);

    public static void Play(Action<GameDriver> script) => Scenario.Play(QuietLevel, script);

    /// <summary>One plate, with its screws in rows of four.</summary>
    /// <param name="toolboxes">As a level's file spells them, with commas between.</param>
    /// <param name="screws">Each a colour, and then any further fields of its record: <c>"Red kind:'bomb', health:2"</c>.</param>
    public static LevelData OnPlate(string toolboxes, params string[] screws) => LevelFile.Parse(new JObject
    {
        ["toolboxes"] = new JArray(toolboxes.Split(", ")),
        ["boards"] = JArray.Parse("[{layer: 2, shape: 'plate', size: [9, 8], at: [0, -1]}]"),
        ["screws"] = new JArray(
            screws.Select((screw, index) => Screw(screw, 2, First + new Vector2(index % 4 * 2, index / 4 * -2)))),
    }.ToString());

    /// <summary>Adds an upright bar over screw 0, held by two more screws, the upper one first.</summary>
    public static LevelData UnderBar(this LevelData level, ObjColor color) => level with
    {
        BoardDatas =
            [.. level.BoardDatas, new BoardData(new BoardConfig("bar", new Vector2(3.4f, 1.1f))) { Position = First, Rotation = 90 }],
        ScrewDatas =
        [
            .. level.ScrewDatas,
            new ScrewData { Color = color, Position = First + new Vector2(0, 1.1f) },
            new ScrewData { Color = color, Position = First - new Vector2(0, 1.1f) },
        ],
    };

    /// <summary>Taps a screw and checks that it stays where it is.</summary>
    public static void TapInVain(this GameDriver game, int number)
    {
        game.TapScrew(number);
        Assert.False(game.Puzzle.Level.Screws[number].IsCollected);
    }

    private static JObject Screw(string text, int layer, Vector2 at)
    {
        var words = text.Split(' ', 2);
        var screw = JObject.Parse($"{{{words.ElementAtOrDefault(1)}}}");
        (screw["color"], screw["layer"], screw["at"]) = (words[0], layer, new JArray(at.X, at.Y));
        return screw;
    }
}
