namespace Boltwick.LevelMaker.Figures;

/// <summary>Boards of one colour at one depth.</summary>
/// <param name="Paint">The name of a colour of the <see cref="Palette"/>.</param>
/// <param name="IsDetail">A small level may leave it out.</param>
public sealed record Coat(string Paint, IReadOnlyList<BoardData> Boards, bool IsDetail = false);
