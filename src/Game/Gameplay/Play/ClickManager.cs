namespace Boltwick.Game.Gameplay;

/// <summary>Turns a press on the play field into a tap on a screw, a board or the background. It knows no rules.</summary>
public sealed class ClickManager : VXComponent
{
    /// <summary>A little more than the head, as fingers are blunt.</summary>
    private const float Reach = PlayField.ScrewRadius + 0.14f;

    public readonly Signal<ScrewBase> onScrewClick = new();

    /// <summary>With the world point. A press on a screw that lies on a board raises both, the screw first.</summary>
    public readonly Signal<Board, Vector2> onBoardClick = new();

    public readonly Signal onBackgroundClick = new();

    protected override void OnFrame()
    {
        if (Pointer.WentDown && Pointer.PressedNode == null) Click(GameController.Instance.Level, Pointer.PressPosition);
    }

    private void Click(Level level, Vector2 point)
    {
        var screws = level.Screws.Where(screw => !screw.IsCollected && DistanceTo(screw) <= Reach).OrderBy(DistanceTo).ToList();
        var boards = level.Boards.Where(board => board.Contains(point)).ToList();

        if (screws.Count > 0) onScrewClick.Raise(screws.Find(screw => screw.IsClickable()) ?? screws[0]);
        if (boards.Where(board => !board.IsBroken).MaxBy(board => board.SortingLayerId) is { } front)
            onBoardClick.Raise(front, point);
        if (screws.Count == 0 && boards.Count == 0) onBackgroundClick.Raise();

        float DistanceTo(ScrewBase screw) => Vector2.Distance(screw.Data.Position, point);
    }
}
