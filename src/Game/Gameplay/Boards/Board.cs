/*
 * Joins a physics body to the glass drawn for it. UpdateLayer has to run before Init, because Init
 * paints with the colour that it sets. RemoveScrew then unpins the body screw by screw, and once
 * no more than one screw is left, OnFrame copies the body's pose to the node while OnFixedStep
 * listens for knocks. A hammer strike goes through StopPhysic and then Break, whose Shatter
 * routine removes the body and switches the board off.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>A sheet of glass on the screen. Its <see cref="BoardBody"/> does the moving.</summary>
public sealed class Board(BoardBody body) : VXComponent, ILayerUpdate
{
    private const float CrackTime = 0.3f;
    private const float ShardsPerSquareUnit = 5;

    /// <summary>A board that loses this much speed in one step, in units a second, has hit something.</summary>
    private const float KnockSpeed = 2.5f;

    private readonly List<ScrewBase> _screws = [];
    private readonly Node root = new();
    private Color color;
    private bool isStopped;
    private Vector2 lastCenter;
    private float lastSpeed;

    public BoardData Data => body.Data;
    public bool HasScrew => _screws.Count > 0;
    public int SortingLayerId { get; private set; }
    public bool IsBroken { get; private set; }
    public bool IsMoving => body.IsMoving;
    public bool IsRecentlyStartMoving => body.IsRecentlyStartMoving;

    /// <summary>The hammer has chosen it, and it has not shattered yet.</summary>
    public bool IsAboutToShatter => (isStopped || IsBroken) && !body.IsGone;

    private Vector2 Center => body.Pose.ToWorld(Data.Outline.Centroid);

    public bool Contains(Vector2 world) => body.Contains(world);

    /// <summary>
    /// Smaller numbers are nearer, so a board on layer 1 can cover a screw on layer 2, but not one
    /// on its own layer.
    /// </summary>
    public bool Covers(ScrewDataBase screw) => Data.Layer < screw.Layer && body.Covers(screw.Position);

    public void UpdateLayer(Layer layer, LevelData levelData)
    {
        SortingLayerId = layer.SortingLayer;
        Node.Sorting = new Sorting(SortingLayerId);
        color = levelData.GetBoardColor(layer.LayerId, layer.BoardColor);
    }

    /// <summary>Takes those of the level's screws that pin its body, and gets a hole under each.</summary>
    public void Init(IEnumerable<ScrewBase> screws)
    {
        // The layer is compared as well as the position, since boards at different depths may have
        // pins at the same spot.
        _screws.AddRange(screws.Where(screw => screw.Data.Layer == Data.Layer && body.Pins.Contains(screw.Data.Position)));
        foreach (var screw in _screws) screw.AssignBoard(this);

        // Pins are in world space, but the look is painted around the board's own origin. A pin
        // gets its hole even if no screw was matched to it.
        var holes = body.Pins.Select(pin => new BoardHole(Data.Pose.ToLocal(pin))).ToList();
        var look = new BoardLook(Data.Outline, color, Data.Rotation, holes);
        var bounds = Data.Outline.Bounds.Transformed(Matrix3x2.CreateScale(Camera.PixelsPerUnit));
        Node.Add(root).Add(new Painted(look) { Size = bounds.Size }.At(bounds.Center));
        lastCenter = Center;
        Follow(body.Pose);
    }

    public void Appear(float delay)
    {
        (root.Alpha, root.UniformScale) = (0, 1.15f);
        root.FadeTo(1, 0.15f).Delay(delay);
        root.ScaleTo(1, 0.22f, Ease.OutCubic).Delay(delay);
    }

    public void RemoveScrew(ScrewBase screw)
    {
        // The body is unpinned only if the screw was still listed, so a repeated call changes
        // nothing.
        if (_screws.Remove(screw)) body.Unpin(screw.Data.Position);
    }

    public void StopPhysic()
    {
        // From here IsAboutToShatter holds, which keeps Level.IsChanging true while the hammer is
        // still in flight.
        isStopped = true;
        body.Freeze();
    }

    public void Break(Vector2 point)
    {
        if (IsBroken) return;
        IsBroken = true;
        Run(Shatter(point));
    }

    protected override void OnFixedStep()
    {
        if (_screws.Count > 1 || isStopped) return;
        var speed = Vector2.Distance(Center, lastCenter) / Time.FixedStep;
        // Falling from 4 to 1 unit a second loses 3 and knocks; falling from 4 to 2 loses only 2
        // and stays silent.
        if (lastSpeed - speed > KnockSpeed && !body.IsGone) AudioAssistant.Instance.PlaySfx(Sounds.Puzzle.BoardKnock);
        (lastCenter, lastSpeed) = (Center, speed);
    }

    protected override void OnFrame()
    {
        // A body that is gone without a break just ends the board. A broken one is left to
        // Shatter, which switches it off itself. The blend places the drawing between two physics
        // steps.
        if (body.IsGone && !IsBroken) Active = false;
        else if (_screws.Count <= 1) Follow(body.PoseAt(Time.FixedBlend));
    }

    private void Follow(Pose pose) => (Node.Position, Node.Rotation) = (pose.Position * Camera.PixelsPerUnit, pose.Rotation);

    private IEnumerator<Wait> Shatter(Vector2 point)
    {
        // The mask has the board's outline, so the growing crack does not spill over the edge of
        // the glass.
        var crack = root.Add(new Mask(BoardLook.PathOf(Data.Outline))).Add(new Sprite(Art.Puzzle.Crack) { UniformScale = 0.2f });
        crack.WorldPosition = point;
        crack.ScaleTo(1.2f, CrackTime, Ease.OutExpo);
        root.Shake(7, CrackTime);
        PuzzleEffects.Drilling.PlayAt(point);
        yield return Wait.Seconds(CrackTime);

        ScatterShards();
        AudioAssistant.Instance.PlaySfx(Sounds.Puzzle.GlassBreak);
        // The body goes before WatchCovers, so that the screws underneath are checked without it.
        body.Remove();
        foreach (var screw in _screws) screw.EnableCollider();
        GameController.Instance.Level.WatchCovers();
        Active = false;
    }

    private void ScatterShards()
    {
        var glass = color.WithAlpha(1);
        // An area of 10 gives 50 shards; an area of 2 would give 10 and is raised to 24, and
        // anything above 32 is held at 160. Source points are only rotated, because PlayAt
        // supplies the position.
        var shards = PuzzleEffects.Shards with
        {
            Burst = Math.Clamp((int)(Data.Outline.Area * ShardsPerSquareUnit), 24, 160),
            Colors = [glass, glass.Lighter(0.25f), glass.Lighter(0.6f)],
            Source = () => AnyPointInside().Rotated(body.Pose.Rotation) * Camera.PixelsPerUnit,
        };
        shards.PlayAt(body.Pose.Position);
    }

    /// <summary>
    /// Draws points from the bounding box until one lies inside the outline, so the outline must
    /// fill a fair part of its bounds for this to end quickly.
    /// </summary>
    private Vector2 AnyPointInside()
    {
        Vector2 point;
        do point = Data.Outline.Bounds.At(new Vector2(Rng.Cosmetic.NextSingle(), Rng.Cosmetic.NextSingle()));
        while (!Data.Outline.Contains(point));
        return point;
    }
}
