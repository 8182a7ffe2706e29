namespace Boltwick.Game.Gameplay;

/// <summary>Every tap while it is uncovered breaks one piece of its ice.</summary>
public sealed record IcedScrewData : ScrewDataBase
{
    public const int IcePieces = 3;

    public override ScrewBase SpawnScrew(ObjConfig cfg, Node parent) => parent.Add(new IcedScrew(cfg, this));
}
