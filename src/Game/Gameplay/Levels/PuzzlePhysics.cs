namespace Boltwick.Game.Gameplay;

/// <summary>
/// The boards of one level as bodies, and the rule of what covers a screw. The game and LevelMaker both play on this class,
/// so a stored solution meets the same boards in both. Any change to how boards move calls for proving the levels again.
/// </summary>
public sealed class PuzzlePhysics
{
    /// <summary>A little less than the head, so that a board that only grazes a screw does not block it.</summary>
    public const float CoverRadius = PlayField.ScrewRadius - 0.06f;

    /// <summary>Three times the earth's, in units a second squared: at this scale, anything less floats.</summary>
    private const float Gravity = 30;

    private static readonly Surface Glass = new(Friction: 0.12f, Bounce: 0.12f);

    private readonly PhysicsWorld world = new(new Vector2(0, -Gravity));
    private readonly List<BoardBody> boards = [];
    private readonly Dictionary<RigidBody, int> solidScrewLayers = [];

    public IReadOnlyList<BoardBody> Boards => boards;

    /// <summary>Nothing moves, and nothing will until a screw is taken.</summary>
    public bool IsAtRest => world.IsAtRest;

    /// <summary>
    /// Adds the boards in order, each pinned by the screws of its layer that it lies under and no earlier board took.
    /// </summary>
    public PuzzlePhysics(IEnumerable<BoardData> boardDatas, IEnumerable<ScrewDataBase> screws)
    {
        var loose = screws.ToList();
        foreach (var data in boardDatas)
        {
            var held = loose.FindAll(screw =>
                screw.Layer == data.Layer && data.Outline.OverlapsCircle(data.Pose.ToLocal(screw.Position), CoverRadius));
            loose.RemoveAll(held.Contains);
            var body = world.AddBody(data.Outline, data.Pose, data.Layer, Glass);
            boards.Add(new BoardBody(data, body, held.Select(screw => screw.Position)));
        }
    }

    /// <summary>The board that the screw still pins, if any.</summary>
    public BoardBody? BoardPinnedAt(Vector2 screw, int layer) =>
        boards.Find(board => board.Data.Layer == layer && board.Pins.Contains(screw));

    /// <summary>Layer 1 is nearest. A screw that pins a board covers nothing.</summary>
    public bool IsCovered(Vector2 screw, int layer)
    {
        foreach (var board in boards)
        {
            if (board.Data.Layer < layer && board.Covers(screw)) return true;
        }
        foreach (var (solid, solidLayer) in solidScrewLayers)
        {
            if (solidLayer < layer && Vector2.Distance(solid.Pose.Position, screw) < 2 * CoverRadius) return true;
        }
        return false;
    }

    /// <summary>A screw without a board stops the boards of its own layer, and covers the screws behind it.</summary>
    public RigidBody AddSolidScrew(Vector2 screw, int layer)
    {
        var solid = world.AddCircle(screw, PlayField.ScrewRadius, layer, Glass);
        solidScrewLayers.Add(solid, layer);
        return solid;
    }

    public void RemoveSolidScrew(RigidBody solid)
    {
        if (solidScrewLayers.Remove(solid)) solid.Remove();
    }

    /// <summary>Simulates <see cref="PhysicsWorld.StepTime"/>.</summary>
    public void Step()
    {
        world.Step();
        foreach (var board in boards) board.AfterStep();
    }
}
