namespace Boltwick.Game.Gameplay;

/// <summary>Cannot be taken before the key screw of the same type.</summary>
public sealed record LockedScrewData(LockKeyType Type) : ScrewDataBase
{
    public override ScrewBase SpawnScrew(ObjConfig cfg, Node parent) => parent.Add(new LockedScrew(cfg, this));
}
