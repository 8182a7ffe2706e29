/*
 * Flips a pair of doors with each taken screw and blocks taps while they are closed. One signal
 * toggles the doors, and a later one starts a delayed check for a board on which nothing can be
 * tapped. Taking the screw, or playing on after such a loss, removes the shutter for good. The
 * closed flag changes at once, while the doors take a moment to slide.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>Its doors open or close for every screw that is taken while it is uncovered.</summary>
public sealed class ShutterScrew : ScrewBase
{
    private const float CheckDelay = 0.5f;
    private const float LoseDelay = 0.5f;
    private const float SlideTime = 0.2f;

    private readonly Node[] doors;
    private bool hasShutter = true;
    private bool _isClose;
    private bool _isCheckingLose;

    public ShutterScrew(ObjConfig cfg, ShutterScrewData data) : base(cfg, data)
    {
        // Has to be set before the doors are made, as Door reads it for their starting scale.
        _isClose = data.IsClose;
        doors = [Door(), Door()];
        Properties.Under.Add(new Sprite(Art.Puzzle.ShutterFrame).At(0, -4));
        // The sprites sit to one side of each door's node, so scaling X to 0 folds a door towards
        // its outer edge. The mirrored parent lets both use the same numbers.
        Properties.Over.At(0, -2).AddAll(new Node().Holding(doors[0]), new Node().Mirrored().Holding(doors[1]));

        // The band shows the colour of the screw that the doors hide.
        Node Door() => new Node { Scale = new Vector2(_isClose ? 1 : 0, 1) }.At(-48, 0).Holding(
            new Sprite(Art.Puzzle.ShutterDoor).At(25, 0),
            new Sprite(Art.Puzzle.ShutterBand).At(25, 0).Tinted(cfg.GetObjColor(data.Color)));
    }

    public override void Init()
    {
        base.Init();
        Listen(Controller.onGetScrew, TryToggle);
        Listen(Controller.onAfterGetScrew, CheckLose);
        Listen(Controller.onPlayOn, OnPlayOn);
    }

    public override bool IsClickable() => !_isClose && base.IsClickable();

    protected override void OnStartMoveToHole(ScrewHole hole)
    {
        base.OnStartMoveToHole(hole);
        RemoveShutter();
    }

    private void TryToggle()
    {
        if (!hasShutter || !IsUncovered) return;
        _isClose = !_isClose;
        foreach (var door in doors)
        {
            // Drops a slide that is still running, so two tweens do not pull at the same scale.
            // The new one starts from wherever the door stands.
            door.StopTweens();
            door.ScaleXTo(_isClose ? 1 : 0, SlideTime, _isClose ? Ease.OutBounce : Ease.OutCubic);
        }
        Play(_isClose ? Sounds.Puzzle.ShutterClose : Sounds.Puzzle.ShutterOpen);
    }

    private void CheckLose()
    {
        // One check at a time is enough to wait on, because it reads the board only after its
        // delay and so sees toggles made meanwhile.
        if (!_isCheckingLose) Run(JudgeOnceStill());
    }

    private IEnumerator<Wait> JudgeOnceStill()
    {
        _isCheckingLose = true;
        yield return Wait.Seconds(CheckDelay);
        yield return Wait.For(Controller.WaitForAllBoardStable());
        // The shutter is tested again after the wait, since this screw may have been taken by
        // then.
        if (hasShutter && IsUncovered && Controller.IsAllScrewNotClickable()) Controller.Lose(LoseReason.ShutterClose, LoseDelay);
        _isCheckingLose = false;
    }

    private void OnPlayOn(LoseReason reason)
    {
        // Only a closed shutter that nothing covers is removed. Open or covered ones keep
        // toggling.
        if (reason != LoseReason.ShutterClose || !_isClose || !IsUncovered) return;
        _isClose = false;
        RemoveShutter();
        Properties.Pop();
    }

    private void RemoveShutter()
    {
        // The chips fly only while there is a shutter, so a second move or a removal after playing
        // on stays quiet.
        if (hasShutter) (PuzzleEffects.IceChips with { Colors = [Tone.Steel.Light, Tone.Steel.Body] }).PlayAt(Data.Position);
        hasShutter = Properties.Under.Active = Properties.Over.Active = false;
    }
}
