namespace Boltwick.Game.Gameplay;

/// <summary>One screw of a level. Records never change, so play cannot spoil a level: a swap makes a copy with `with`.</summary>
public abstract record ScrewDataBase
{
    public int Layer { get; init; } = 1;
    public ObjColor Color { get; init; }
    public ScrewDriveType DriveType { get; init; }
    public Vector2 Position { get; init; }

    /// <summary>Puts a screw of this kind under its depth layer.</summary>
    public abstract ScrewBase SpawnScrew(ObjConfig cfg, Node parent);
}
