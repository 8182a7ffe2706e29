namespace Boltwick.LevelMaker.Rules;

/// <summary>
/// Remembers what each board covers when it hangs from each of its screws or has lost them all, so that thousands of games
/// can be played on one layout. Each case is simulated once, from the board's starting place, among the neighbours that are
/// still fixed; two loose boards never meet here, which is why only estimates and no proofs are made with it.
/// </summary>
public sealed class BoardAtlas
{
    private const int NoScrew = -1;

    private readonly IReadOnlyList<BoardData> boards;
    private readonly IReadOnlyList<ScrewDataBase> screws;
    private readonly int[] boardOf;
    private readonly Dictionary<(int Board, int Screw, ulong Obstacles), ScrewSet> covers = [];

    public BoardAtlas(LevelData level)
    {
        boards = level.BoardDatas;
        screws = level.AllScrews();
        var bodies = new PuzzlePhysics(boards, screws).Boards.ToList();
        boardOf = [.. screws.Select(screw =>
            bodies.FindIndex(body => body.Data.Layer == screw.Layer && body.Pins.Contains(screw.Position)))];
        Pins = [.. bodies.Select((_, board) =>
            ScrewSet.Of(Enumerable.Range(0, screws.Count).Where(screw => boardOf[screw] == board)))];
        StartCovers = [.. bodies.Select(CoveredBy)];
        LayerMates = [.. boards.Select(board =>
            Enumerable.Range(0, boards.Count).Where(other => boards[other].Layer == board.Layer).ToArray())];
    }

    public IReadOnlyList<ScrewSet> Pins { get; }
    public IReadOnlyList<ScrewSet> StartCovers { get; }

    /// <summary>For each board, all the boards of its layer.</summary>
    public IReadOnlyList<int[]> LayerMates { get; }

    public int BoardOf(int screw) => boardOf[screw];

    /// <param name="pins">The screws that each board has left.</param>
    public ScrewSet CoverOf(int board, ScrewSet[] pins)
    {
        if (pins[board].Count > 1 || pins[board] == Pins[board]) return StartCovers[board];

        var obstacles = 0UL;
        foreach (var other in LayerMates[board])
        {
            if (pins[other].Count > 1) obstacles |= 1UL << other;
        }
        var key = (board, pins[board].IsEmpty ? NoScrew : pins[board].First, obstacles);
        return covers.TryGetValue(key, out var cover) ? cover : covers[key] = Simulate(board, pins);
    }

    private ScrewSet Simulate(int board, ScrewSet[] pins)
    {
        int[] present = [board, .. LayerMates[board].Where(other => pins[other].Count > 1)];
        var physics = new PuzzlePhysics(
            present.Select(index => boards[index]),
            present.SelectMany(index => pins[index].ToList()).Select(screw => screws[screw]));
        RealBoards.Settle(physics);
        return CoveredBy(physics.Boards[0]);
    }

    private ScrewSet CoveredBy(BoardBody body) =>
        ScrewSet.Where(screws, screw => screw.Layer > body.Data.Layer && body.Covers(screw.Position));
}
