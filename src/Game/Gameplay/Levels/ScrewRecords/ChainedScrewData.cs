namespace Boltwick.Game.Gameplay;

/// <summary>Held until all the screws chained to it are taken. They lie on its layer, whatever their records say.</summary>
public sealed record ChainedScrewData(IReadOnlyList<ScrewData> Screws) : ScrewDataBase
{
    public override ScrewBase SpawnScrew(ObjConfig cfg, Node parent) =>
        parent.Add(new ChainedScrew(
            cfg, this, [.. Screws.Select(child => (child with { Layer = Layer }).SpawnScrew(cfg, parent))]));
}
