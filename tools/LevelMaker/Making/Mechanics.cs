namespace Boltwick.LevelMaker.Making;

/// <summary>Turns plain screws into the other kinds, wherever the teardown still gets through.</summary>
public sealed class Mechanics(Brief brief, IEnumerable<ScrewDataBase> layout, Random random)
{
    private const int ScrewsPerInstance = 22;
    private const int LongestExposedBomb = 7;
    private const int ShortestFuse = 4;
    private const int KeyHeadStart = 3;

    // Ropes, chains and bars are long enough to be seen, and short enough to be followed by eye.
    private const float ShortestTie = 1.3f;
    private const float LongestTie = 3.6f;

    private readonly ScrewDataBase[] screws = [.. layout];
    private readonly Dictionary<int, List<int>> chains = [];

    /// <summary>In the layout's order. A chained screw does not hold its children yet: <see cref="Chains"/> names them.</summary>
    public IReadOnlyList<ScrewDataBase> Screws => screws;

    public IReadOnlyDictionary<int, List<int>> Chains => chains;

    private int Instances => Math.Clamp(screws.Length / ScrewsPerInstance + random.Next(2), brief.IsLesson ? 2 : 1, 4);

    /// <summary>A linked pair changes how the boards fall, so ropes are tied before the teardown is looked for.</summary>
    public void TieRopes(ScrewSet covered)
    {
        if (!brief.Mechanics.Contains(NewMechanic.LinkedScrew)) return;
        AddPairs(screw => !covered.Has(screw), (_, _) => true, id => new LinkedScrewData(id));
    }

    /// <summary>A mechanic that finds no place is left out.</summary>
    public void AddTheRest(Teardown teardown)
    {
        foreach (var mechanic in brief.Mechanics.OrderDescending()) Add(mechanic, teardown);
    }

    private void Add(NewMechanic mechanic, Teardown teardown)
    {
        var plain = Plain(teardown.StartsFree);
        switch (mechanic)
        {
            case NewMechanic.FrozenScrew:
                Convert(plain.Where(screw => teardown.Exposure(screw) >= IcedScrewData.IcePieces), _ => new IcedScrewData());
                break;
            case NewMechanic.ShutterScrew:
                Convert(
                    plain.Where(screw => teardown.Exposure(screw) > 0),
                    screw => new ShutterScrewData(teardown.Exposure(screw) % 2 == 1));
                break;
            case NewMechanic.BombScrew:
                Convert(
                    plain.Where(screw => teardown.Exposure(screw) <= LongestExposedBomb),
                    screw => new BombScrewData(Math.Max(ShortestFuse, teardown.Exposure(screw) + random.Next(2, 5))));
                break;
            case NewMechanic.SwapScrew:
                AddPairs(
                    teardown.StartsFree,
                    (a, b) => Math.Abs(teardown.TapOf(a) - teardown.TapOf(b)) > 2,
                    id => new SwapScrewData(id));
                break;
            case NewMechanic.KeyScrew:
                AddLocks(teardown);
                break;
            case NewMechanic.ChainedScrew:
                AddChains(teardown);
                break;
        }
    }

    /// <summary>The screws that are still to be had, in random order. A lesson shows its mechanic in the open.</summary>
    private List<int> Plain(Func<int, bool> startsFree) => random.Shuffled(Enumerable.Range(0, screws.Length)
        .Where(screw => IsPlain(screw) && (!brief.IsLesson || startsFree(screw))));

    private bool IsPlain(int screw) => screws[screw] is ScrewData && !chains.Values.Any(children => children.Contains(screw));

    private void Convert(IEnumerable<int> candidates, Func<int, ScrewDataBase> kind)
    {
        foreach (var screw in candidates.Take(Instances)) Become(screw, kind(screw));
    }

    private void Become(int screw, ScrewDataBase kind) =>
        screws[screw] = kind with { Layer = screws[screw].Layer, Position = screws[screw].Position };

    private void AddPairs(Func<int, bool> startsFree, Func<int, int, bool> suits, Func<int, ScrewDataBase> kind)
    {
        for (var id = Math.Min(Instances, 3); id > 0; id--)
        {
            var plain = Plain(startsFree);
            var pairs = plain.SelectMany(a => plain.Where(b => CanTie(a, b) && suits(a, b)).Select(b => new[] { a, b }));
            foreach (var screw in pairs.FirstOrDefault([])) Become(screw, kind(id));
        }
    }

    private void AddLocks(Teardown teardown)
    {
        foreach (var type in Enum.GetValues<LockKeyType>().Take(brief.IsLesson ? 1 : Instances))
        {
            var plain = Plain(teardown.StartsFree);

            // A lock is only a puzzle if the player sees it before he has the key.
            var pairs = plain.Where(teardown.StartsFree).SelectMany(locked =>
                plain.Where(key => teardown.TapOf(key) + KeyHeadStart <= teardown.TapOf(locked)).Select(key => (key, locked)));
            foreach (var (key, locked) in pairs.Take(1))
            {
                Become(key, new KeyScrewData(type));
                Become(locked, new LockedScrewData(type));
            }
        }
    }

    private void AddChains(Teardown teardown)
    {
        for (var left = Math.Min(Instances, 2); left > 0; left--)
        {
            var plain = Plain(teardown.StartsFree);
            List<int> ChildrenFor(int held) =>
                [.. plain.Where(child => CanTie(held, child) && teardown.TapOf(child) < teardown.TapOf(held)).Take(3)];

            foreach (var held in plain.Where(held => ChildrenFor(held).Count >= 2).Take(1))
            {
                chains[held] = ChildrenFor(held);
                Become(held, new ChainedScrewData([]));
            }
        }
    }

    /// <summary>On one layer, at a readable distance, with no screw of that layer in between.</summary>
    private bool CanTie(int a, int b)
    {
        var (from, to) = (screws[a].Position, screws[b].Position);
        var length = Vector2.Distance(from, to);
        return screws[a].Layer == screws[b].Layer && length is > ShortestTie and < LongestTie && !screws.Any(other =>
            other.Layer == screws[a].Layer && other.Position != from && other.Position != to
            && Vector2.Distance(from, other.Position) + Vector2.Distance(other.Position, to) < length + PlayField.ScrewRadius);
    }
}
