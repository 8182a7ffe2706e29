namespace Boltwick.LevelMaker.Making;

/// <summary>
/// An order in which a layout can be taken apart, found on the real physics before any screw has a colour. Colours and
/// mechanics are then chosen to suit it, which makes it the level's solution.
/// </summary>
public sealed class Teardown
{
    /// <summary>How often a person leaves a board half done for another.</summary>
    private const float DistractionOdds = 5;

    private readonly List<int[]> taps = [];
    private readonly List<ScrewSet> coveredBefore = [];
    private readonly Dictionary<int, int> tapOf = [];

    /// <summary>The screws of each tap, the tapped one first.</summary>
    public IReadOnlyList<int[]> Taps => taps;

    /// <summary>Null if the boards would not settle on the way.</summary>
    /// <param name="digging">From 0 to 1: how much it prefers the deepest free board, which leaves decoys lying on top.</param>
    public static Teardown? Find(LevelData layout, BoardAtlas atlas, float digging, Random random)
    {
        var teardown = new Teardown();
        var screws = layout.ScrewDatas;
        var boards = new RealBoards(layout);
        var left = ScrewSet.Where(screws, _ => true);
        var board = 0;
        int[] TapOn(int screw) => screws[screw] is LinkedScrewData ? [screw, Puzzle.PartnerOf(screws, screw)] : [screw];

        while (!left.IsEmpty)
        {
            var free = (left - boards.Covered).ToList().FindAll(screw => !TapOn(screw).Any(boards.Covered.Has));
            if (!free.Exists(atlas.Pins[board].Has) || left.Count == screws.Count || random.OneIn(DistractionOdds))
            {
                board = free.Select(atlas.BoardOf).Distinct().MaxBy(candidate =>
                    ((atlas.Pins[candidate] & left & boards.Covered).IsEmpty ? 1 : 0)
                    + digging * layout.BoardDatas[candidate].Layer / 3 + 1.5f * random.NextSingle());
            }

            var tap = TapOn(random.Pick(free.FindAll(atlas.Pins[board].Has)));
            teardown.Add(tap, boards.Covered);
            left -= ScrewSet.Of(tap);
            boards.Release(tap);
            if (boards.SettleTime > RealBoards.LongestWait) return null;
        }
        return teardown;
    }

    /// <summary>The number of taps before the one that takes the screw.</summary>
    public int TapOf(int screw) => tapOf[screw];

    /// <summary>The number of taps that the screw lies uncovered through before it is taken.</summary>
    public int Exposure(int screw) => coveredBefore.Take(TapOf(screw)).Count(covered => !covered.Has(screw));

    public bool StartsFree(int screw) => !coveredBefore[0].Has(screw);

    private void Add(int[] tap, ScrewSet covered)
    {
        foreach (var screw in tap) tapOf[screw] = taps.Count;
        taps.Add(tap);
        coveredBefore.Add(covered);
    }
}
