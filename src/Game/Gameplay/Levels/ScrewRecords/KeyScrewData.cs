namespace Boltwick.Game.Gameplay;

/// <summary>Taking it opens the locked screw of the same type.</summary>
public sealed record KeyScrewData(LockKeyType Type) : ScrewDataBase
{
    public override ScrewBase SpawnScrew(ObjConfig cfg, Node parent) => parent.Add(new KeyScrew(cfg, this));
}
