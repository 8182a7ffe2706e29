namespace Boltwick.Game.Gameplay;

/// <summary>A box that takes screws of one colour, each hole for one drive type, and snaps shut when it is full.</summary>
public sealed partial class Toolbox : VXComponent
{
    private const string Closing = "close";

    private readonly ToolboxData data;
    private readonly List<ScrewHole> _holes;
    private readonly Node body;
    private readonly Node lid;
    private readonly Node highlight;
    private readonly Animator animator;
    private int _closeSoundStep;

    public ObjColor Color { get; }
    public Tone Tone { get; }

    /// <summary>In pixels.</summary>
    public float Width { get; }

    /// <summary>Screws that are still flying count.</summary>
    public bool IsFull => _holes.TrueForAll(static hole => hole.Screw != null);

    public bool IsEmpty => _holes.TrueForAll(static hole => hole.Screw == null);
    public bool IsAddingScrew => _holes.Exists(static hole => hole.Screw is { IsMoving: true });

    /// <summary>What a tutorial lifts above its mask. The holes and their screws come along.</summary>
    public Node SortingGroup => Node;

    /// <param name="count">The free holes of the screw's drive type.</param>
    public bool CanAddScrew(ScrewBase screw, out int count)
    {
        count = _holes.Count(hole => hole.CanAddScrew(screw));
        return screw.Data.Color == Color && count > 0;
    }

    public void AddScrew(ScrewBase screw) => _holes.Find(hole => hole.CanAddScrew(screw))?.AddScrew(screw, hasFx: true, Jolt);

    public void SetHighlight(bool isOn) => highlight.Active = isOn;

    public void Close()
    {
        SetHighlight(false);
        lid.Active = true;
        animator.Play(Closing);
        _closeSoundStep = IngameSoundController.Instance.CurrentToolboxSoundStep;
        IngameSoundController.Instance.PlayToolboxCloseSound();
    }

    protected override void OnCreate()
    {
        foreach (var (hole, config) in _holes.Zip(data.HoleConfigs)) hole.AssignToolbox(this, config);
    }

    private void CloseFx()
    {
        Node.Add(new ToolboxCloseFx(Tone, new Vector2(Width, Height), _closeSoundStep)).Play();
        VXVibrate.Haptic(VxHapticTypes.RigidImpact);
    }

    private void Jolt()
    {
        body.FinishTweens();
        body.PunchPosition(new Vector2(0, -7), 0.2f, swings: 2);
    }
}
