namespace Boltwick.Game.Gameplay;

/// <summary>Roped to the other screw with this id: one tap takes both or neither.</summary>
public sealed record LinkedScrewData(int LinkId) : ScrewDataBase
{
    public override ScrewBase SpawnScrew(ObjConfig cfg, Node parent) => parent.Add(new LinkedScrew(cfg, this));
}
