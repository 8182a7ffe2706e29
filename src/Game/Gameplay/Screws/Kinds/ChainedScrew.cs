/*
 * Ties this screw to its children and blocks taps while any chain is left. Init hangs one chain
 * per child and hooks the start of that child's move, which leads to RemoveChain. The chain map is
 * the only record of what still holds the screw, and its count also picks the stub to hide. The
 * children need their nodes and positions before Init runs.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>Chained to plain screws, and free once all of them have been taken.</summary>
public sealed class ChainedScrew : ScrewBase
{
    /// <summary>The chains start a little taut.</summary>
    private const float Tautness = 0.95f;

    private readonly Dictionary<ScrewBase, CableComponent> _chainMap = [];
    private readonly List<Node> _attachedChains = [];

    public ChainedScrew(ObjConfig cfg, ChainedScrewData data, IReadOnlyList<ScrewBase> children) : base(cfg, data)
    {
        Screws = children;
        Properties.Under.Add(new Sprite(Art.Puzzle.Collar));
    }

    public IReadOnlyList<ScrewBase> Screws { get; }

    public override void Init()
    {
        base.Init();
        var firstAngle = Rng.Cosmetic.Between(0, 360);
        foreach (var (index, child) in Screws.Index())
        {
            var length = Tautness * Vector2.Distance(Data.Position, child.Data.Position);
            var chain = CableComponent.Chain(Properties.ScrewDrive, child.Node, length);
            Controller.Level.Node.Add(chain.Sorted(SortingLayerId, PlayOrder.Ties)).Init();
            _chainMap[child] = chain;
            // Spreads the stubs evenly over a half turn from a random start: three children give
            // steps of 60.
            var stub = new Sprite(Art.Puzzle.ChainStub).Turned(firstAngle + 180f / Screws.Count * index);
            _attachedChains.Add(Properties.Over.Add(stub));
            // Copies this screw's id as it stands now, so it must be set before Init. An id of "4"
            // names the children "4.0", "4.1" and so on.
            child.ScrewId = $"{ScrewId}.{index}";
            child.onStartMoveToHole.AddOnce(() => RemoveChain(child));
        }
    }

    public override bool IsClickable() => _chainMap.Count == 0 && base.IsClickable();

    protected override void OnStartMoveToHole(ScrewHole hole)
    {
        base.OnStartMoveToHole(hole);
        Properties.Under.Active = false;
    }

    private void RemoveChain(ScrewBase child)
    {
        if (!_chainMap.Remove(child, out var chain)) return;
        chain.Drop();
        // The count after the removal is the index of the last visible stub. Of three, the first
        // child taken hides stub 2, whichever child it was.
        _attachedChains[_chainMap.Count].Active = false;
        Properties.Under.Active = _chainMap.Count > 0;
        Properties.Pop();
        (PuzzleEffects.Swarf with { Art = [Art.Puzzle.ChainLink], Size = 30, Spin = (-500, 500) }).PlayAt(Data.Position);
        Play(Sounds.Puzzle.Chain);
    }
}
