/*
 * Gathers timings and errors from the bots and the server in two concurrent queues. `TimeAsync`
 * wraps a request and files it under one or the other, and the summaries are computed from the
 * queue when they are read.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Boltwick.Playtest.Load;

/// <summary>How long each kind of request took, and what went wrong. Any thread may add to it.</summary>
internal sealed class Tally
{
    private readonly ConcurrentQueue<(string Kind, double Milliseconds)> timings = [];

    public ConcurrentQueue<string> Errors { get; } = [];

    public int Count => timings.Count;

    public double P99 => Percentile(timings.Select(timing => timing.Milliseconds), 0.99);

    public IEnumerable<string> Lines => timings.GroupBy(timing => timing.Kind, timing => timing.Milliseconds)
        .OrderBy(kind => kind.Key)
        .Select(kind => $"{kind.Key,-10} {kind.Count(),7} times   median {Percentile(kind, 0.5),6:0.0} ms   "
            + $"p99 {Percentile(kind, 0.99),6:0.0} ms   worst {kind.Max(),6:0.0} ms");

    public async Task TimeAsync(string kind, Func<Task> request)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            await request();
            // Reached when the request succeeded, so refusals do not distort the percentiles.
            // Exceptions other than `CloudException` pass through to the caller.
            timings.Enqueue((kind, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
        }
        catch (CloudException failure)
        {
            Errors.Enqueue($"{kind}: {failure.Message}");
        }
    }

    /// <summary>Forgets the timings, but not the errors.</summary>
    public void Restart() => timings.Clear();

    /// <summary>
    /// Nearest rank: for 150 values and a share of 0.99, 148.5 rounds up to 149, which is index
    /// 148. The share must be above zero.
    /// </summary>
    private static double Percentile(IEnumerable<double> values, double share) =>
        values.Order().ToList() is { Count: > 0 } sorted ? sorted[(int)Math.Ceiling(share * sorted.Count) - 1] : double.NaN;
}
