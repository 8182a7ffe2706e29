/*
 * Exchanges looks between two screws with the same link id. Pairing stores what each will become,
 * the taken-screw signal applies it, and the signal after that reads the partner's new values for
 * the next round. Both partners share one visible link, made by whichever runs Init first. When
 * either is taken, both sides unlink and keep the colour and drive type they have.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>Trades colour and drive type with its partner for every screw that is taken, until one of the two is.</summary>
public sealed class SwapScrew : ScrewBase
{
    private const float TurnTime = 0.35f;

    private readonly int linkId;
    private readonly Node arrows;
    private SwapScrew? linkSwapScrew;
    private SwapScrewLink? _link;
    private ObjColor _nextColor;
    private ScrewDriveType _nextDriveType;

    public SwapScrew(ObjConfig cfg, SwapScrewData data) : base(cfg, data)
    {
        linkId = data.LinkId;
        Properties.Over.Add(arrows = new Sprite(Art.Puzzle.SwapArrows).At(0, -2));
    }

    public void TryLinkSwapScrew(SwapScrew other)
    {
        if (linkSwapScrew != null || other.linkId != linkId) return;
        linkSwapScrew = other;
        // Needs the partner set just above. Without this first read, the first swap would apply
        // default values.
        GetNextSwapData();
        other.TryLinkSwapScrew(this);
    }

    public override void Init()
    {
        base.Init();
        if (_link == null && linkSwapScrew is { } partner)
            _link = partner._link = Controller.Level.Node.Add(new SwapScrewLink(Cfg.gameCfg.objConfig, this, partner));

        // In two steps, so that neither screw reads its partner half way through a swap.
        Listen(Controller.onGetScrew, TrySwap);
        Listen(Controller.onAfterGetScrew, GetNextSwapData);
    }

    /// <summary>
    /// Each partner calls this on its own side, so the shared link is told to unlink twice.
    /// </summary>
    public void UnlinkSwapScrew()
    {
        if (linkSwapScrew == null) return;
        linkSwapScrew = null;
        _link?.Unlink();
        arrows.ScaleTo(0, 0.2f, Ease.InBack);
    }

    protected override void OnStartMoveToHole(ScrewHole hole)
    {
        base.OnStartMoveToHole(hole);
        // The partner goes first, because unlinking this side clears the reference to it.
        linkSwapScrew?.UnlinkSwapScrew();
        UnlinkSwapScrew();
    }

    private void TrySwap()
    {
        if (linkSwapScrew == null) return;
        // With red and blue paired, the red screw holds blue as its next colour and the blue one
        // holds red, so the result does not depend on which swaps first.
        Become(_nextColor, _nextDriveType);
        Properties.Pop(0.3f);
        // Completes the last half turn before a new one, so that quick swaps do not leave the
        // arrows at a slant.
        arrows.FinishTweens();
        arrows.RotateBy(-180, TurnTime, Ease.OutBack);
    }

    private void GetNextSwapData()
    {
        // Reads the partner's data afresh each time, because a swap replaces the whole record.
        if (linkSwapScrew is { Data: var other }) (_nextColor, _nextDriveType) = (other.Color, other.DriveType);
    }
}
