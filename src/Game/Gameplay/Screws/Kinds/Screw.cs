namespace Boltwick.Game.Gameplay;

/// <summary>A screw with no rule of its own.</summary>
public sealed class Screw(ObjConfig cfg, ScrewData data) : ScrewBase(cfg, data);
