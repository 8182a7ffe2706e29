namespace Boltwick.Game.Gameplay;

/// <param name="HoleConfigs">In the order in which the holes are filled.</param>
public sealed record ToolboxData(ObjColor Color, IReadOnlyList<ScrewHoleConfig> HoleConfigs);
