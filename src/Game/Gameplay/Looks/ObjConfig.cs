namespace Boltwick.Game.Gameplay;

/// <summary>The colours and pictures of screws, toolboxes and holes. A colour that the file lacks is black.</summary>
public sealed class ObjConfig
{
    public Dictionary<ObjColor, Color> screwDriveColorMap = [];
    public Dictionary<ObjColor, Color> screwDriveHighlightColorMap = [];
    public Dictionary<ObjColor, Color> objColorMap = [];
    public Dictionary<ObjColor, Color> objHighlightColorMap = [];

    public Color GetObjColor(ObjColor color) => objColorMap.GetValueOrDefault(color, Color.Black);

    public Color GetObjHighlightColor(ObjColor color) => objHighlightColorMap.GetValueOrDefault(color, Color.Black);

    public Color GetScrewDriveColor(ObjColor color) => screwDriveColorMap.GetValueOrDefault(color, Color.Black);

    public Color GetScrewDriveHighlightColor(ObjColor color) => screwDriveHighlightColorMap.GetValueOrDefault(color, Color.Black);

    public Tone GetTone(ObjColor color) => new(GetObjHighlightColor(color), GetObjColor(color), GetScrewDriveColor(color));

    public IPainting GetScrewHeadSprite(ObjColor color) => new ScrewHeadLook(GetTone(color));

    /// <summary>White, to be tinted. The same shape serves as the slot, its highlight and the mark in a toolbox's hole.</summary>
    public static Artwork GetScrewDriveSprite(ScrewDriveType type) => type switch
    {
        ScrewDriveType.Star => Art.Puzzle.DriveStar,
        ScrewDriveType.Diamond => Art.Puzzle.DriveDiamond,
        _ => Art.Puzzle.DriveCross,
    };
}
