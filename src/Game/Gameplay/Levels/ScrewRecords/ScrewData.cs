namespace Boltwick.Game.Gameplay;

/// <summary>A screw with no rule of its own.</summary>
public sealed record ScrewData : ScrewDataBase;
