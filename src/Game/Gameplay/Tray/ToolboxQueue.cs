/*
 * Moves toolboxes from a waiting queue into the current row, and out again when they are done.
 * Init creates them all hidden off the left edge; TryGetNextToolbox adds one to the row and lays
 * it out anew. It does not remove the ones before it, so DoneCurrentToolboxes has to be called for
 * that. Screws are offered to the current row alone.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>A level's toolboxes in order. The next one peeps in from the left, and finished ones leave to the right.</summary>
public sealed class ToolboxQueue : VXComponent
{
    private const float SlideTime = 0.3f;
    private const float Gap = 36;
    private const float WaitingScale = 0.72f;

    /// <summary>Pixels of the next toolbox that show.</summary>
    private const float Peep = 104;

    private static readonly float Edge = Stage.PictureSize.X / 2;

    private readonly Queue<Toolbox> _nextToolboxes = [];
    private readonly List<Toolbox> current = [];

    /// <summary>How many toolboxes have become current so far.</summary>
    public int CurrentToolboxId { get; private set; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Toolbox> CurrentToolboxes => current;

    public bool HasNextToolbox => _nextToolboxes.Count > 0;

    public void Init(LevelData levelData)
    {
        foreach (var data in levelData.ToolboxDatas)
        {
            var toolbox = Node.Add(new Toolbox(Cfg.gameCfg.objConfig, data));
            toolbox.At(-Edge - toolbox.Width / 2, 0).Inactive().Node.UniformScale = WaitingScale;
            _nextToolboxes.Enqueue(toolbox);
        }
        CurrentToolboxId = 0;
    }

    public bool TryGetNextToolbox()
    {
        if (!_nextToolboxes.TryDequeue(out var toolbox)) return false;
        current.Add(toolbox);
        CurrentToolboxId++;
        Arrange();
        AudioAssistant.Instance.PlaySfx(Sounds.Puzzle.NextToolbox);
        PlayScreen.Instance?.UpdateBoosterInteractable();
        return true;
    }

    /// <param name="count">The holes that the current toolboxes have for it.</param>
    public bool CanAddScrew(ScrewBase screw, out int count) =>
        (count = current.Sum(toolbox => toolbox.CanAddScrew(screw, out var holes) ? holes : 0)) > 0;

    /// <summary>
    /// The oldest toolbox with a fitting hole wins. With none, nothing changes and the result is
    /// false.
    /// </summary>
    public bool TryAddScrew(ScrewBase screw)
    {
        var taker = current.Find(toolbox => toolbox.CanAddScrew(screw, out _));
        taker?.AddScrew(screw);
        return taker != null;
    }

    public void DoneCurrentToolboxes()
    {
        // The row is centred, so this carries its left end to one gap beyond the right edge. It
        // must be worked out before the list is cleared, as RowWidth reads that list.
        var way = new Vector2(Edge + RowWidth / 2 + Gap, 0);
        foreach (var toolbox in current) toolbox.MoveBy(way, SlideTime, Ease.InBack).OnComplete(() => toolbox.Active = false);
        current.Clear();
    }

    private float RowWidth => current.Sum(toolbox => toolbox.Width + Gap) - Gap;

    /// <summary>
    /// Lays the row out from right to left, oldest first. Widths of 420 and 300 make a row of 756:
    /// the first is centred at 378 - 210 = 168, the second at -78 - 150 = -228. The waiting toolbox
    /// is placed by its scaled width, so that exactly Peep pixels show beside a single current one.
    /// </summary>
    private void Arrange()
    {
        var right = RowWidth / 2;
        foreach (var toolbox in current)
        {
            Slide(toolbox, right - toolbox.Width / 2, scale: 1);
            right -= toolbox.Width + Gap;
        }

        // Two current toolboxes need the whole width.
        if (_nextToolboxes.TryPeek(out var next))
            Slide(next, -Edge - next.Width * WaitingScale / 2 + (current.Count > 1 ? -Gap : Peep), WaitingScale);
    }

    private static void Slide(Toolbox toolbox, float x, float scale)
    {
        toolbox.Active = true;
        // A toolbox may still be gliding to its waiting place when it becomes current, and the old
        // tween would pull against the new one.
        toolbox.Node.StopTweens();
        toolbox.MoveXTo(x, SlideTime, Ease.OutBack);
        toolbox.ScaleTo(scale, SlideTime);
    }
}
