namespace Boltwick.Game.Gameplay;

/// <summary>A screw with no rule of its own.</summary>
public sealed record ScrewData : ScrewDataBase
{
    public override ScrewBase SpawnScrew(ObjConfig cfg, Node parent) => parent.Add(new Screw(cfg, this));
}
