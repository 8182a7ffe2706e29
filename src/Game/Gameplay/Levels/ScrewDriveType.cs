namespace Boltwick.Game.Gameplay;

/// <summary>The slot in a screw's head. A toolbox hole takes one type only.</summary>
public enum ScrewDriveType : byte
{
    Default,
    Star,
    Diamond,
}
