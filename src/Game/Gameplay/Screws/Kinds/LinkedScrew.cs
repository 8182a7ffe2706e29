/*
 * Pairs two screws by link id and strings a single rope between them. TryLinkScrew must have
 * paired them before Init, which makes the rope for both. When a screw starts to move it lets go
 * of its reference, and the rope itself is torn once the screw that made it has landed. Taking
 * both together is up to the caller, through LinkScrew.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>Roped to a partner: one tap takes both or neither.</summary>
public sealed class LinkedScrew : ScrewBase
{
    private const float HopTime = 0.3f;
    private const float HopHeight = 40;
    private const float Beat = 0.15f;

    private readonly int linkId;
    private CableComponent? _rope;
    private bool _isJumping;

    public LinkedScrew(ObjConfig cfg, LinkedScrewData data) : base(cfg, data)
    {
        linkId = data.LinkId;
        Properties.Under.Add(new Sprite(Art.Puzzle.RopeLoop).At(0, -2));
    }

    public LinkedScrew? LinkScrew { get; private set; }

    /// <summary>
    /// Links both sides with one call. LinkScrew is set before the call back, so the partner's own
    /// call returns at the check and the recursion ends. A screw that has a partner keeps it.
    /// </summary>
    public void TryLinkScrew(LinkedScrew other)
    {
        if (LinkScrew != null || other.linkId != linkId) return;
        LinkScrew = other;
        other.TryLinkScrew(this);
    }

    public override void Init()
    {
        base.Init();
        // The first of the pair to run Init stores the rope in both, so the second stops here.
        if (_rope != null || LinkScrew is not { } partner) return;

        var length = Vector2.Distance(Data.Position, partner.Data.Position);
        var rope = _rope = partner._rope = CableComponent.Rope(Properties.ScrewDrive, partner.Properties.ScrewDrive, length);
        Controller.Level.Node.Add(rope.Sorted(SortingLayerId, PlayOrder.Ties)).Init();
        // Uses the local variable, because the field is already null when the screw lands.
        onMovedToHole.AddOnce(() => rope.Run(Tear(rope)));
    }

    public override bool IsClickable() => !_isJumping && base.IsClickable();

    /// <summary>Tugs at the rope, to show that the pair cannot go.</summary>
    public void Jump()
    {
        // Also blocks taps through IsClickable until the hop ends, so hops cannot pile up.
        if (_isJumping) return;
        _isJumping = true;
        Properties.Rest();
        Properties.JumpTo(Vector2.Zero, HopHeight, HopTime).OnComplete(() => _isJumping = false);
        Play(Sounds.Puzzle.ScrewBlocked);
    }

    protected override void OnStartMoveToHole(ScrewHole hole)
    {
        base.OnStartMoveToHole(hole);
        Properties.Under.Active = false;
        // Null on the later move from the queue to a toolbox, so the rope sound is not repeated.
        if (_rope == null) return;

        _rope.Sorted(PlayOrder.Queue, PlayOrder.Ties);
        _rope = null;
        Tween.After(this, Beat, () => Play(Sounds.Puzzle.RopeFly));
    }

    /// <summary>
    /// The sound comes 0.15 s after landing and the rope drops at 0.3 s.
    /// </summary>
    private static IEnumerator<Wait> Tear(CableComponent rope)
    {
        yield return Wait.Seconds(Beat);
        Play(Sounds.Puzzle.RopeTorn);
        yield return Wait.Seconds(Beat);
        rope.Drop();
    }
}
