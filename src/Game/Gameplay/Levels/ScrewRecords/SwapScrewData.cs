namespace Boltwick.Game.Gameplay;

/// <summary>Trades colour and drive type with the other screw of this id after every tap, until one is taken.</summary>
public sealed record SwapScrewData(int LinkId) : ScrewDataBase
{
    public override ScrewBase SpawnScrew(ObjConfig cfg, Node parent) => parent.Add(new SwapScrew(cfg, this));
}
