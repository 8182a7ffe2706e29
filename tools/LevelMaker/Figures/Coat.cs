namespace Boltwick.LevelMaker.Figures;

/// <summary>Boards of one colour at one depth.</summary>
/// <param name="Paint">The name of a colour of the <see cref="Palette"/>.</param>
/// <param name="IsDetail">A small level may leave it out.</param>
public sealed record Coat(string Paint, IReadOnlyList<BoardData> Boards, bool IsDetail = false)
{
    /// <summary>It is no part of the picture, only what the picture is mounted on.</summary>
    public bool IsBackdrop { get; init; }
}
