namespace Boltwick.Game.Gameplay;

/// <summary>Trades colour and drive type with the other screw of this id after every tap, until one is taken.</summary>
public sealed record SwapScrewData(int LinkId) : ScrewDataBase;
