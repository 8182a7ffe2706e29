namespace Boltwick.Game.Gameplay;

/// <summary>Explodes after <paramref name="Health"/> taps on other screws while it is uncovered.</summary>
public sealed record BombScrewData(int Health) : ScrewDataBase
{
    public override ScrewBase SpawnScrew(ObjConfig cfg, Node parent) => parent.Add(new BombScrew(cfg, this));
}
