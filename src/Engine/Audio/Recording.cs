namespace Boltwick.Engine.Audio;

/// <summary>A synthesised sound: 16-bit frames of left and right at the mixer's rate.</summary>
internal sealed record Recording(short[] Samples, bool Loops, float Vary)
{
    public int Frames => Samples.Length / Mixer.Channels;

    /// <summary>One channel's value, from -1 to 1, at a place that may lie between two frames.</summary>
    public float Sample(double frame, int channel)
    {
        var index = (int)frame * Mixer.Channels + channel;
        var next = Samples[(index + Mixer.Channels) % Samples.Length];
        return float.Lerp(Samples[index], next, (float)(frame - (int)frame)) / short.MaxValue;
    }
}
