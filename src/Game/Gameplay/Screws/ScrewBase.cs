namespace Boltwick.Game.Gameplay;

/// <summary>What all screws share: pinning a board, being covered, and the way into a hole.</summary>
public abstract class ScrewBase : VXComponent, ILayerUpdate
{
    private const float UnscrewTime = 0.13f;
    private const float FlightTime = 0.23f;
    private const float HoverTime = 0.05f;
    private const float ScrewInTime = 0.15f;
    private const float FlightLean = 24;

    /// <summary>Raised at the start of every move, also the one from the queue to a toolbox.</summary>
    public readonly Signal onStartMoveToHole = new();

    public readonly Signal onMovedToHole = new();

    private readonly ObjConfig cfg;
    private Board? board;
    private RigidBody? solid;
    private bool wasUncovered;

    protected ScrewBase(ObjConfig cfg, ScrewDataBase data)
    {
        this.cfg = cfg;
        Content = new Node($"{GetType().Name} - {data.Color} - {data.DriveType}").At(data.Position * Camera.PixelsPerUnit)
            .Holding(Properties = new ScrewProperties());
        Data = data;
        Properties.Skin(cfg, data);
    }

    public ScrewDataBase Data { get; private set; }

    /// <summary>Its name in the record of the player's moves.</summary>
    public string ScrewId { get; set; } = "";

    public bool IsMoving { get; private set; }

    /// <summary>It has left its place for good.</summary>
    public bool IsCollected { get; private set; }

    /// <summary>No nearer board lies over it, whatever else may hold it.</summary>
    public bool IsUncovered => !Physics.IsCovered(Data.Position, Data.Layer);

    /// <summary>The sorting layer of its depth.</summary>
    public int SortingLayerId { get; private set; }

    /// <summary>What a tutorial lifts above its mask.</summary>
    public Node SortingGroup => Node;

    protected ScrewProperties Properties { get; }

    protected static GameController Controller => GameController.Instance;

    private static PuzzlePhysics Physics => Controller.Level.Physics;

    public void UpdateLayer(Layer layer, LevelData levelData)
    {
        SortingLayerId = layer.SortingLayer;
        Node.Sorting = new Sorting(SortingLayerId, PlayOrder.Screws);
    }

    public void AssignBoard(Board pinned) => board = pinned;

    /// <summary>Without a board, a screw is in the way: it stops boards and covers other screws.</summary>
    public void EnableCollider()
    {
        if (!IsCollected) solid ??= Physics.AddSolidScrew(Data.Position, Data.Layer);
    }

    /// <summary>Runs once all the level's boards and screws exist. What a kind listens to here ends when it is taken.</summary>
    public virtual void Init()
    {
        if (board == null) EnableCollider();
        Properties.ShowWasher(wasUncovered = IsUncovered);
    }

    /// <summary>Brings its look in line with what lies over it now.</summary>
    public void WatchCover()
    {
        if (IsCollected) return;
        if (IsUncovered != wasUncovered) OnCoverChanged(wasUncovered = !wasUncovered);
        Properties.ShowThrough(wasUncovered ? null : Controller.Level.BoardJustOver(Data));
    }

    public void Appear(float delay)
    {
        Properties.Root.UniformScale = 0;
        Properties.Root.ScaleTo(1, 0.22f, Ease.OutBack).Delay(delay);
    }

    public virtual bool IsClickable() => IsUncovered;

    public void Shake()
    {
        Properties.Shake();
        Play(Sounds.Puzzle.ScrewBlocked);
    }

    public void SetHighlight(bool isOn) => Properties.SetHighlight(isOn);

    /// <summary>By the time this returns the screw counts as collected, and its kind has let go of everything.</summary>
    public void MoveToHole(ScrewHole hole, Action? onMoved, bool hasFx) => Run(Move(hole, onMoved, hasFx));

    protected static void Play(Sound sound) => AudioAssistant.Instance.PlaySfx(sound);

    protected virtual void OnStartMoveToHole(ScrewHole hole)
    {
        StopListening();
        if (solid != null)
        {
            Physics.RemoveSolidScrew(solid);
            solid = null;
            Controller.Level.WatchCovers();
        }

        // A screw that a tutorial has lifted stays above the mask.
        if (Node.Sorting is null or { Layer: < PlayOrder.Flying }) Node.Sorted(PlayOrder.Flying);
        Properties.Rest();
        Properties.SetHighlight(false);
        Properties.ShowWasher(false);
        Properties.ShowThrough(null);
        onStartMoveToHole.Raise();
    }

    protected virtual void OnCoverChanged(bool isUncovered)
    {
        Properties.ShowWasher(isUncovered);
        if (isUncovered) Properties.Pop(0.14f);
    }

    protected void Become(ObjColor color, ScrewDriveType driveType)
    {
        Data = Data with { Color = color, DriveType = driveType };
        Properties.Skin(cfg, Data);
    }

    private IEnumerator<Wait> Move(ScrewHole hole, Action? onMoved, bool hasFx)
    {
        IsMoving = IsCollected = true;
        OnStartMoveToHole(hole);
        Properties.SetLoose(true, UnscrewTime);
        Play(Sounds.Puzzle.ScrewUp);
        VXVibrate.Haptic(VxHapticTypes.RigidImpact);
        if (board != null) PuzzleEffects.Swarf.PlayAt(Data.Position);
        yield return Wait.Seconds(UnscrewTime);

        board?.RemoveScrew(this);
        board = null;
        yield return FlyTo(hole);
        yield return Wait.Seconds(HoverTime);

        Properties.SetLoose(false, ScrewInTime);
        Play(Sounds.Puzzle.ScrewIn);
        yield return Wait.Seconds(ScrewInTime);

        Node.Sorting = null;
        Properties.ShowWasher(true);
        Properties.Pop(-0.14f);
        if (hasFx) PlayScrewInFx();
        IsMoving = false;
        onMoved?.Invoke();
        onMovedToHole.Raise();
    }

    private Tween FlyTo(ScrewHole hole)
    {
        Node.SetParent(hole.Node, keepWorld: true);
        Properties.Root.PunchRotation(FlightLean * Math.Clamp(Node.X / 300, -1, 1), FlightTime + HoverTime, swings: 1);
        Node.ScaleTo(1, FlightTime);
        return Node.MoveTo(Vector2.Zero, FlightTime, Ease.InOutSine);
    }

    private void PlayScrewInFx()
    {
        PuzzleEffects.Ripple.PlayAt(Node.WorldPosition);
        (PuzzleEffects.Sparks with { Colors = [Color.White, cfg.GetObjHighlightColor(Data.Color)] }).PlayAt(Node.WorldPosition);
    }
}
