namespace Boltwick.Game.Gameplay;

/// <summary>Loses a piece of ice for every screw that is taken while it is uncovered, and is free when none is left.</summary>
public sealed class IcedScrew : ScrewBase
{
    private static readonly (Artwork Art, Vector2 Middle)[] Pieces =
        [(Art.Puzzle.Ice1, new(-30, -16)), (Art.Puzzle.Ice2, new(30, -16)), (Art.Puzzle.Ice3, new(0, 34))];

    private readonly Sprite[] ices = [.. Pieces.Select(piece => new Sprite(piece.Art))];
    private int _health = IcedScrewData.IcePieces;

    public IcedScrew(ObjConfig cfg, IcedScrewData data) : base(cfg, data) => Properties.Over.AddAll(ices);

    public override void Init()
    {
        base.Init();
        Listen(Controller.onGetScrew, TryBreakIce);
    }

    public override bool IsClickable() => _health == 0 && base.IsClickable();

    private void TryBreakIce()
    {
        if (_health == 0 || !IsUncovered) return;
        _health--;
        ices[_health].Active = false;
        PuzzleEffects.IceChips.PlayAt(Node.ToWorld(Pieces[_health].Middle));
        Properties.Pop();
        Play(Sounds.Puzzle.IceBreak);
    }
}
