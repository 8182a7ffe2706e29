namespace Boltwick.LevelMaker.Making;

/// <summary>
/// Deals the screws into toolboxes along a teardown, so that following it fills them without overflowing the queue.
/// </summary>
public sealed class Colouring
{
    private const int UsualHoles = 3;
    private const int FarthestToolbox = 3;
    private const float ShapedToolboxOdds = 2.5f;

    /// <summary>The colours that are easiest to tell apart come first, for the levels that use few.</summary>
    private static readonly ObjColor[] ByContrast =
    [
        ObjColor.Red, ObjColor.Blue, ObjColor.Yellow, ObjColor.Green, ObjColor.Purple,
        ObjColor.Orange, ObjColor.LightBlue, ObjColor.Pink, ObjColor.Gray, ObjColor.LightPurple,
    ];

    private readonly Dictionary<int, (ObjColor Color, ScrewDriveType Drive)> looks = [];

    /// <param name="colors">How many colours to use.</param>
    /// <param name="parked">The most screws that the teardown may leave in the queue.</param>
    public Colouring(Teardown teardown, int colors, int parked, bool isShaped, Random random)
    {
        List<ToolboxData> toolboxes = [];
        var palette = random.Shuffled(ByContrast.Take(Math.Max(colors, 6))).Take(colors).ToList();
        foreach (var group in Deal(teardown, parked, random))
        {
            // Every colour comes up about equally often, and never twice running.
            var color = palette.Where(color => color != toolboxes.LastOrDefault()?.Color)
                .MinBy(color => toolboxes.Count(toolbox => toolbox.Color == color) + 1.4f * random.NextSingle());
            var shaped = isShaped && (toolboxes.Count == 0 || random.OneIn(ShapedToolboxOdds))
                ? random.Next(1, group.Count + 1)
                : 0;
            var drive = random.OneIn(2) ? ScrewDriveType.Star : ScrewDriveType.Diamond;
            foreach (var (index, screw) in random.Shuffled(group).Index())
            {
                looks[screw] = (color, index < shaped ? drive : default);
            }
            toolboxes.Add(new ToolboxData(
                color, [.. group.Select(screw => looks[screw].Drive).Order().Select(type => new ScrewHoleConfig(type))]));
        }
        Toolboxes = toolboxes;
    }

    public IReadOnlyList<ToolboxData> Toolboxes { get; }

    /// <summary>The record with the colour and drive type that this screw must have when it is taken.</summary>
    public ScrewDataBase Painted(ScrewDataBase record, int screw) =>
        record with { Color = looks[screw].Color, DriveType = looks[screw].Drive };

    private static List<int>[] Deal(Teardown teardown, int mostParked, Random random)
    {
        var sizes = Sizes(teardown.Taps.Sum(tap => tap.Length), random);
        List<int>[] groups = [.. sizes.Select(_ => new List<int>())];
        var current = 0;
        foreach (var screw in teardown.Taps.SelectMany(tap => tap))
        {
            var parked = groups.Skip(current + 1).Sum(group => group.Count);
            var later = Enumerable.Range(current + 1, FarthestToolbox)
                .Where(box => box < sizes.Count && groups[box].Count < sizes[box])
                .ToList();
            groups[parked < mostParked && later.Count > 0 && random.OneIn(2) ? random.Pick(later) : current].Add(screw);
            while (current < sizes.Count && groups[current].Count == sizes[current]) current++;
        }
        return groups;
    }

    /// <summary>Toolboxes of three, and one or two smaller ones for the screws that are over.</summary>
    private static List<int> Sizes(int screws, Random random)
    {
        var count = (screws + UsualHoles - 1) / UsualHoles;
        return random.Shuffled(Enumerable.Range(0, count)
            .Select(index => index < count * UsualHoles - screws ? UsualHoles - 1 : UsualHoles));
    }
}
