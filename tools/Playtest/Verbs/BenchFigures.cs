/*
 * Holds the measurements of one sitting and turns them into text for the console. The nullable
 * figures belong to particular kinds of sitting, and `Describe` leaves out the phrases whose
 * figures are null. When `Panels` is set, `DescribePanels` writes a report of several lines
 * instead of the frame summary.
 */
using System.Globalization;

namespace Boltwick.Playtest.Verbs;

/// <summary>What one sitting of the bench measured. Times in milliseconds; start-up counts from the start of the process.</summary>
internal sealed class BenchFigures
{
    public string Sitting { get; set; } = "";

    public double FirstPicture { get; set; }

    public double? Playable { get; set; }

    public int Frames { get; set; }

    public double FrameMedian { get; set; }

    public double FrameP99 { get; set; }

    public double UpdateMedian { get; set; }

    public double UpdateP99 { get; set; }

    public double AllocatedMedianBytes { get; set; }

    public int FramesThatAllocated { get; set; }

    public double WorkingSetMegabytes { get; set; }

    /// <summary>
    /// A fraction of one core, printed as a percentage: 0.0123 becomes 1.23%.
    /// </summary>
    public double? BackgroundCpuShare { get; set; }

    /// <summary>While the level is played: how many screws were tapped, how many of them were taken, and whether it was won.</summary>
    public int? Taps { get; set; }

    public int? ScrewsTaken { get; set; }

    /// <summary>
    /// Mentioned in the report when `Taps` is set and this is true; a loss and an unknown outcome
    /// read alike.
    /// </summary>
    public bool? Won { get; set; }

    /// <summary>The longest frame of each panel's first showing.</summary>
    public Dictionary<string, double>? Panels { get; set; }

    public List<string>? PanelsNotOpened { get; set; }

    public string Describe()
    {
        // The invariant culture keeps the decimal point the same on every machine.
        var culture = CultureInfo.InvariantCulture;
        // Frame figures are not printed for a sitting that has panels, even if they were filled
        // in.
        if (Panels != null) return DescribePanels(culture);
        var line = string.Create(culture,
            $"{Sitting,-7} frame median {FrameMedian:0.00} ms, p99 {FrameP99:0.00} ms; update median {UpdateMedian:0.00} ms, "
            + $"p99 {UpdateP99:0.00} ms; {FramesThatAllocated} of {Frames} frames allocated (median {AllocatedMedianBytes:0} B); "
            + $"first picture {FirstPicture:0} ms");
        if (Playable is { } playable) line += string.Create(culture, $", playable {playable:0} ms");
        line += string.Create(culture, $"; working set {WorkingSetMegabytes:0} MB");
        if (Taps is { } taps) line += $"; {taps} taps took {ScrewsTaken} screws{(Won == true ? ", and won the level" : "")}";
        if (BackgroundCpuShare is { } share) line += string.Create(culture, $"; minimised {share * 100:0.00}% of a core");
        return line;
    }

    private string DescribePanels(CultureInfo culture)
    {
        // Slowest first, which is also the order of the lines below the summary. A panel at
        // exactly 50 ms does not count as slow.
        var worst = Panels!.OrderByDescending(panel => panel.Value).ToList();
        var lines = new List<string>
        {
            string.Create(culture,
                $"{Sitting,-7} {Panels!.Count} panels opened for the first time, {worst.Count(panel => panel.Value > SlowPanel)} with a frame over {SlowPanel} ms; "
                + $"longest frame median {Median(worst.Select(panel => panel.Value)):0.0} ms; working set {WorkingSetMegabytes:0} MB"),
        };
        lines.AddRange(worst.Select(panel => string.Create(culture, $"  {panel.Value,6:0.0} ms  {panel.Key}")));
        lines.AddRange((PanelsNotOpened ?? []).Select(failure => $"  not opened: {failure}"));
        return string.Join('\n', lines);
    }

    /// <summary>The aim for the first showing of a panel.</summary>
    private const double SlowPanel = 50;

    /// <summary>
    /// Takes the upper of the two middle values when the count is even: of four sorted values, the
    /// third. An empty sequence gives 0.
    /// </summary>
    private static double Median(IEnumerable<double> values) => values.Order().ToList() is { Count: > 0 } sorted ? sorted[sorted.Count / 2] : 0;
}
