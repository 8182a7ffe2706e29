/*
 * Sizes go into the header before any sample, worked out from the array's length, so the file is
 * written in one forward pass.
 */
using System.Text;

namespace Boltwick.Playtest.Verbs;

/// <summary>Writes frames, left then right at the mixer's rate, as a 16-bit WAV file that sox and ffmpeg read.</summary>
internal static class Wave
{
    private const short BitsASample = 16;

    public static void Write(string path, float[] frames)
    {
        using var writer = new BinaryWriter(File.Create(path), Encoding.ASCII);
        var (bytesAFrame, dataBytes) = (Mixer.Channels * BitsASample / 8, frames.Length * BitsASample / 8);
        writer.Write("RIFF"u8);
        // Bytes after this field: 4 for WAVE, 24 for the fmt chunk, 8 for the data header, then
        // the samples.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Mixer.Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * bytesAFrame);
        writer.Write((short)bytesAFrame);
        writer.Write(BitsASample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamped first, since 1.5 would scale past a short's range; 1 gives 32767 and -1 gives
        // -32767.
        foreach (var sample in frames) writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
