/*
 * Turns a level's JSON text into a LevelData: Read loads the file, and Parse builds the record,
 * handing each toolbox, board and screw entry to a small reader of its own. Named entries are
 * looked up through Required and Optional, so a missing one either stops the load with an
 * InvalidDataException or takes a default. The class keeps no state, and Parse fills its lists at
 * once, so a bad entry fails here and not during play.
 */
using Newtonsoft.Json.Linq;

namespace Boltwick.Game.Gameplay;

/// <summary>Reads the level format, which docs/levels.md describes. LevelMaker writes it.</summary>
public static class LevelFile
{
    /// <summary>How a toolbox spells its holes: a sign for each <see cref="ScrewDriveType"/>, in order.</summary>
    public const string DriveSigns = "+*^";

    public static string PathOf(string name) => Path.Combine(Device.ContentFolder, "levels", name + ".json");

    public static LevelData Read(string path) => Parse(File.ReadAllText(path));

    public static LevelData Parse(string text)
    {
        var json = JObject.Parse(text);
        // An empty record supplies the fallbacks, so that LevelData alone sets them: without a
        // queue entry, DefaultQueueHole is 5.
        var defaults = new LevelData();
        return new LevelData
        {
            Figure = Optional(json, "figure", defaults.Figure),
            Difficulty = Optional(json, "difficulty", defaults.Difficulty),
            DefaultQueueHole = Optional(json, "queue", defaults.DefaultQueueHole),
            TimeLimit = Optional(json, "timeLimit", defaults.TimeLimit),
            NewMechanic = Optional(json, "newMechanic", defaults.NewMechanic),
            TutorialTextLs = json["hint"] == null ? default : Strings.Hints.Named(Required<string>(json, "hint")),
            ToolboxDatas = [.. Required<string[]>(json, "toolboxes").Select(Toolbox)],
            OverrideLayerColorMap = Optional<Dictionary<int, string>>(json, "layerColors", [])
                .ToDictionary(entry => entry.Key, entry => LayerColor(entry.Value)),
            BoardDatas = [.. Required<JArray>(json, "boards").Select(Board)],
            ScrewDatas = [.. Required<JArray>(json, "screws").Select(Screw)],
            Solution = Optional<int[]>(json, "solution", []),
        };
    }

    /// <summary>
    /// Expects a colour name, one space and the hole signs: 'Red ++*' gives a red box with two
    /// Default holes, then a Star. Checking the signs first keeps IndexOf from returning -1, which
    /// matches no drive type.
    /// </summary>
    private static ToolboxData Toolbox(string text) => text.Split(' ') is [var color, var holes] && holes.All(DriveSigns.Contains)
        ? new ToolboxData(Enum.Parse<ObjColor>(color),
            [.. holes.Select(sign => new ScrewHoleConfig((ScrewDriveType)DriveSigns.IndexOf(sign)))])
        : throw new InvalidDataException($"'{text}' is not a toolbox.");

    private static Color LayerColor(string text) =>
        Color.TryParse(text, out var color) ? color : throw new InvalidDataException($"'{text}' is not a colour.");

    private static BoardData Board(JToken json) => new(new BoardConfig(Required<string>(json, "shape"), Point(json, "size")))
    {
        Layer = Optional(json, "layer", 1),
        Position = Point(json, "at"),
        Rotation = Optional(json, "turn", 0f),
        FlipX = Optional(json, "flipX", false),
        FlipY = Optional(json, "flipY", false),
    };

    /// <summary>
    /// The switch fills in only what is special to the kind; Placed then adds what all kinds share.
    /// Chained children are read as plain screws, whatever kind they state.
    /// </summary>
    private static ScrewDataBase Screw(JToken json) => Placed<ScrewDataBase>(json, Optional(json, "kind", "plain") switch
    {
        "plain" => new ScrewData(),
        "bomb" => new BombScrewData(Required<int>(json, "health")),
        "chained" => new ChainedScrewData([.. Required<JArray>(json, "screws").Select(child => Placed(child, new ScrewData()))]),
        "iced" => new IcedScrewData(),
        "key" => new KeyScrewData(Required<LockKeyType>(json, "type")),
        "linked" => new LinkedScrewData(Required<int>(json, "link")),
        "locked" => new LockedScrewData(Required<LockKeyType>(json, "type")),
        "shutter" => new ShutterScrewData(Optional(json, "closed", false)),
        "swap" => new SwapScrewData(Required<int>(json, "link")),
        var kind => throw new InvalidDataException($"'{kind}' is not a kind of screw."),
    });

    /// <summary>
    /// The copy keeps the screw's run-time type, so the cast back to T holds and a bomb keeps its
    /// health.
    /// </summary>
    private static T Placed<T>(JToken json, T screw) where T : ScrewDataBase => (T)(screw with
    {
        Layer = Optional(json, "layer", 1),
        Color = Required<ObjColor>(json, "color"),
        DriveType = Optional(json, "drive", ScrewDriveType.Default),
        Position = Point(json, "at"),
    });

    /// <summary>
    /// An entry of [1.5, -2] becomes X 1.5 and Y -2; fewer than two numbers throw.
    /// </summary>
    private static Vector2 Point(JToken json, string name) => new(Required<float[]>(json, name));

    /// <summary>
    /// Falls back only when the name is absent; an explicit null goes on to Required and fails
    /// there.
    /// </summary>
    private static T Optional<T>(JToken json, string name, T fallback) => json[name] == null ? fallback : Required<T>(json, name);

    private static T Required<T>(JToken json, string name) =>
        json[name] is { } token && token.ToObject<T>() is { } value
            ? value
            : throw new InvalidDataException($"'{name}' is missing at '{json.Path}'.");
}
