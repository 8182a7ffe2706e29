namespace Boltwick.Game.Gameplay;

/// <summary>Held until all the screws chained to it are taken. They lie on its layer, whatever their records say.</summary>
public sealed record ChainedScrewData(IReadOnlyList<ScrewData> Screws) : ScrewDataBase;
