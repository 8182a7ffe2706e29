namespace Boltwick.Game.Gameplay;

/// <summary>The colour of a screw or a toolbox.</summary>
public enum ObjColor : byte
{
    Red,
    Pink,
    Blue,
    LightBlue,
    Purple,
    LightPurple,
    Orange,
    Yellow,
    Green,
    Gray,
}
