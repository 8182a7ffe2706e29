namespace Boltwick.Engine.Audio;

/// <summary>
/// Loudness as broadcasters measure it (ITU-R BS.1770): each ear K-weighted, then the mean square over 400 ms blocks that start
/// every 100 ms. In LUFS: a sine at 997 Hz and -20 dBFS in both ears reads -20.
/// </summary>
public static class Loudness
{
    /// <summary>What a measure reads for silence.</summary>
    public const float Silent = float.NegativeInfinity;

    private const int Rate = Mixer.SampleRate;
    private const int Hop = Rate / 10;
    private const int HopsABlock = 4;
    private const double Offset = -0.691;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>
    /// The loudest block (the standard's "momentary" loudness) and the gated mean of all blocks ("integrated"). A sound shorter
    /// than a block is heard with the silence after it, so that a click is measured as the ear takes it in, over 400 ms. A loop's
    /// blocks run on across its end into its start, as it is heard.
    /// </summary>
    public static (float Momentary, float Integrated) Measure(ReadOnlySpan<float> left, ReadOnlySpan<float> right, bool loops = false)
    {
        var hops = BlockStarts(left.Length, loops) + HopsABlock - 1;
        var energy = new double[hops];
        Weigh(left, loops, energy);
        Weigh(right, loops, energy);

        var blocks = hops - HopsABlock + 1;
        var powers = new double[blocks];
        for (var block = 0; block < blocks; block++)
        {
            for (var hop = block; hop < block + HopsABlock; hop++) powers[block] += energy[hop];
            powers[block] /= HopsABlock * Hop;
        }
        return (Level(powers.DefaultIfEmpty(0).Max()), Level(Gated(powers)));
    }

    /// <summary>A loop's blocks start all the way round; a sound's lie within it, unless it is shorter than one.</summary>
    private static int BlockStarts(int length, bool loops) =>
        length == 0 ? 0 : loops ? (length + Hop - 1) / Hop : Math.Max(0, length - HopsABlock * Hop) / Hop + 1;

    /// <summary>Adds one ear's weighted energy in each 100 ms, past the end reading silence or, for a loop, its start again.</summary>
    private static void Weigh(ReadOnlySpan<float> channel, bool loops, double[] energy)
    {
        var (shelf, highPass) = (Filter.Shelf(), Filter.HighPass());
        if (loops)
        {
            // Once round first, so that the filters are already ringing as they are at the loop point.
            foreach (var sample in channel) highPass.Next(shelf.Next(sample));
        }

        for (var i = 0; i < energy.Length * Hop; i++)
        {
            var sample = i < channel.Length ? channel[i] : loops && channel.Length > 0 ? channel[i % channel.Length] : 0;
            var weighted = highPass.Next(shelf.Next(sample));
            energy[i / Hop] += weighted * weighted;
        }
    }

    private static double Gated(double[] powers)
    {
        var heard = powers.Where(power => Level(power) > AbsoluteGate).ToList();
        if (heard.Count == 0) return 0;
        var gate = Level(heard.Average()) + RelativeGate;
        return heard.Where(power => Level(power) > gate).Average();
    }

    private static float Level(double power) => power > 0 ? (float)(Offset + 10 * Math.Log10(power)) : Silent;

    /// <summary>A biquad. Its coefficients come from the standard's analogue curves, so they hold at the mixer's rate.</summary>
    private sealed class Filter(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        /// <summary>The head's effect: about +4 dB above 2 kHz.</summary>
        public static Filter Shelf()
        {
            const double Hertz = 1681.974450955533, Gain = 3.999843853973347, Q = 0.7071752369554196;
            var k = Math.Tan(Math.PI * Hertz / Rate);
            var high = Math.Pow(10, Gain / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / Q + k * k;
            return new((high + band * k / Q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / Q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        /// <summary>The ear's deafness to the lowest notes.</summary>
        public static Filter HighPass()
        {
            const double Hertz = 38.13547087602444, Q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * Hertz / Rate);
            var a0 = 1 + k / Q + k * k;
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
