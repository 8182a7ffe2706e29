namespace Boltwick.LevelMaker.Making;

/// <summary>Spreads screws over boards as a joiner would: far apart, in from the edges, the same on both sides.</summary>
public sealed class ScrewPlacer
{
    private const float GridStep = 0.1f;

    // A little stricter than the validator, to leave room for rounding.
    private const float Margin = 0.015f;

    private const float NeatInset = 0.68f;
    private const float SpacingInSight = 0.95f;
    private const float SpacingOutOfSight = 0.35f;
    private const float NeatSpacing = 1.3f;

    // Screws in the open hide the picture, so those beyond what the boards need keep their distance, and few stand around it.
    private const float SpacingInTheOpen = 1.35f;
    private const int MostInTheOpenOnBackdrops = 8;

    /// <summary>A board no longer than this sits on one screw through its middle.</summary>
    private const float ButtonSize = 2.4f;

    private readonly IReadOnlyList<BoardData> boards;
    private readonly (Outline Outline, Matrix3x2 ToLocal)[] shapes;
    private readonly int pictureLayers;
    private readonly List<Spot>[] spots;
    private readonly List<Spot> placed = [];

    /// <param name="pictureLayers">The layers behind these are backdrops.</param>
    public ScrewPlacer(IReadOnlyList<BoardData> boards, int pictureLayers)
    {
        this.pictureLayers = pictureLayers;
        this.boards = boards;
        shapes = [.. boards.Select(board =>
            (board.Outline, Matrix3x2.Invert(board.Pose.Matrix, out var inverse) ? inverse : default))];
        spots = [.. boards.Index().Select(board => SpotsOn(board.Index))];
    }

    public static int FewestScrews(IEnumerable<BoardData> boards) => boards.Sum(board => IsButton(board) ? 1 : 2);

    /// <summary>About that many screws: more if the boards need them to stay still, fewer if there is no room.</summary>
    public List<ScrewData> Place(int count)
    {
        var all = Enumerable.Range(0, boards.Count).ToList();
        foreach (var board in all.Where(board => IsButton(boards[board]))) Hang(board);

        var open = all.FindAll(board => !IsButton(boards[board]));
        foreach (var board in open.OrderBy(board => spots[board].Count)) Fasten(board);
        while (placed.Count < count && open.Count > 0)
        {
            var emptiest = open.MaxBy(board => MathF.Pow(shapes[board].Outline.Area, 0.75f) / (CountOn(board) + 1));
            if (!AddBest(emptiest, spot => IsDiscreet(spot) && HasRoom(spot, SpacingInSight))) open.Remove(emptiest);
        }
        return [.. placed.OrderBy(spot => spot.Board).Select(spot => new ScrewData { Layer = spot.Layer, Position = spot.At })];
    }

    private static bool IsButton(BoardData board) => MathF.Max(board.Config.Size.X, board.Config.Size.Y) <= ButtonSize;

    private int CountOn(int board) => placed.Count(spot => spot.Board == board);

    private void Fasten(int board)
    {
        while (CountOn(board) < 2)
        {
            if (AddBest(board, spot => HasRoom(spot, SpacingInSight))) continue;
            if (AddBest(board, spot => HasRoom(spot, SpacingOutOfSight))) continue;
            placed.RemoveAll(spot => spot.Board == board);
            Hang(board);
            return;
        }
    }

    /// <summary>One screw keeps a board still if it is at the centre of mass or right above it.</summary>
    private void Hang(int board)
    {
        var centroid = Geometry.CentroidOf(boards[board]);
        placed.AddRange(Enumerable.Range(0, 30)
            .Select(step => SpotAt(board, centroid + new Vector2(0, step * GridStep / 2)))
            .OfType<Spot>()
            .Where(spot => HasRoom(spot, SpacingOutOfSight))
            .Take(1));
    }

    private bool AddBest(int board, Func<Spot, bool> isAllowed)
    {
        var own = placed.FindAll(spot => spot.Board == board);
        if (spots[board].Where(isAllowed).MaxBy(spot => Appeal(spot, own)) is not { } best) return false;
        placed.Add(best);
        if (TwinOf(best) is { } twin && isAllowed(twin)) placed.Add(twin);
        return true;
    }

    private Spot? TwinOf(Spot spot)
    {
        var mirror = Geometry.Mirrored(Geometry.CentroidOf(boards[spot.Board]));
        return boards.Index()
            .Where(board => board.Item.Layer == spot.Layer && Vector2.Distance(Geometry.CentroidOf(board.Item), mirror) < 0.05f)
            .Select(board => SpotAt(board.Index, Geometry.Mirrored(spot.At)))
            .FirstOrDefault();
    }

    private float Appeal(Spot spot, List<Spot> own)
    {
        var centroid = Geometry.CentroidOf(boards[spot.Board]);
        var spread = own.Count == 0 ? Vector2.Distance(spot.At, centroid) : own.Min(other => Vector2.Distance(other.At, spot.At));
        var elbowRoom = NeatSpacing;
        foreach (var other in placed)
        {
            if (other.IsInSight && spot.IsInSight) elbowRoom = MathF.Min(elbowRoom, Vector2.Distance(other.At, spot.At));
        }

        // Just off the axis, a screw has no room for its twin and looks like a slip.
        var isAskew = MathF.Abs(centroid.X) < 0.05f && MathF.Abs(spot.At.X) is > 0.01f and < SpacingInSight / 2;
        return spread + 3.5f * MathF.Min(spot.Inset, NeatInset) + elbowRoom - (isAskew ? 2 : 0) - (spot.IsPeeping ? 0.7f : 0);
    }

    private bool IsDiscreet(Spot spot)
    {
        if (!spot.IsFree) return true;
        var around = 0;
        foreach (var other in placed)
        {
            if (other.IsFree && Vector2.Distance(other.At, spot.At) < SpacingInTheOpen) return false;
            if (other.IsFree && other.Layer > pictureLayers) around++;
        }
        return spot.Layer <= pictureLayers || around < MostInTheOpenOnBackdrops;
    }

    private bool HasRoom(Spot spot, float spacing)
    {
        foreach (var other in placed)
        {
            var needed = other.Layer == spot.Layer ? SpacingInSight
                : other.IsInSight && spot.IsInSight ? spacing
                : SpacingOutOfSight;
            if (Vector2.DistanceSquared(other.At, spot.At) < needed * needed) return false;
        }
        return true;
    }

    private List<Spot> SpotsOn(int board)
    {
        var half = boards[board].Config.Size / 2;
        var (columns, rows) = ((int)(half.X / GridStep), (int)(half.Y / GridStep));
        return
        [
            .. Enumerable.Range(-rows, 2 * rows + 1)
                .SelectMany(row => Enumerable.Range(-columns, 2 * columns + 1)
                    .Select(column => new Vector2(column, row) * GridStep))
                .Select(local => SpotAt(board, boards[board].Pose.ToWorld(local)))
                .OfType<Spot>(),
        ];
    }

    private Spot? SpotAt(int board, Vector2 point)
    {
        var at = Geometry.Snapped(point);
        var inset = -DistanceTo(board, at);
        if (inset < LayoutCheck.ScrewInset + Margin) return null;

        var (covers, nearest) = (0, float.MaxValue);
        for (var other = 0; other < boards.Count; other++)
        {
            if (boards[other].Layer >= boards[board].Layer) continue;
            var distance = DistanceTo(other, at);
            nearest = MathF.Min(nearest, distance);
            if (distance < 0) covers++;
        }
        var isUnclear = nearest > LayoutCheck.PlainlyCovered - Margin && nearest < LayoutCheck.PlainlyFree + Margin;
        return isUnclear ? null : new Spot(board, boards[board].Layer, at, inset, covers, Clearance: nearest);
    }

    private float DistanceTo(int board, Vector2 point)
    {
        var local = Vector2.Transform(point, shapes[board].ToLocal);
        return shapes[board].Outline.Bounds.Grown(1).Contains(local)
            ? shapes[board].Outline.SignedDistance(local)
            : float.MaxValue;
    }

    /// <param name="Covers">How many boards lie over it.</param>
    /// <param name="Clearance">To the nearest edge of a board in front: negative behind one.</param>
    private sealed record Spot(int Board, int Layer, Vector2 At, float Inset, int Covers, float Clearance)
    {
        public bool IsFree => Clearance > LayoutCheck.PlainlyFree;
        public bool IsPeeping => MathF.Abs(Clearance) < PlayField.ScrewRadius;

        /// <summary>Free, or showing through a single board.</summary>
        public bool IsInSight => Covers <= 1;
    }
}
