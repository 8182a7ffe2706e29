namespace Boltwick.Game.Gameplay;

/// <summary>Its shutter opens or closes with every tap while it is uncovered.</summary>
public sealed record ShutterScrewData(bool IsClose) : ScrewDataBase
{
    public override ScrewBase SpawnScrew(ObjConfig cfg, Node parent) => parent.Add(new ShutterScrew(cfg, this));
}
