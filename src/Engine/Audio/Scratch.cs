using System.Runtime.InteropServices;

namespace Boltwick.Engine.Audio;

/// <summary>
/// The synthesiser's working space. A run of renderings shares one, so that each allocates little more than the recording
/// that it keeps; one rendering at a time may use it. Every span that it hands out is silent, and lasts until the next is
/// asked for from the same buffer or the scratch is disposed.
/// </summary>
/// <remarks>
/// The buffers lie outside the managed heap. There, the longest sound's are tens of megabytes, and the collector kept the
/// room that they had taken committed long after they had gone, until a compacting collection: a stall that may only happen
/// behind a loading view. Freed here, they leave the process as they are freed.
/// </remarks>
internal sealed class Scratch : IDisposable
{
    private static long heldBytes;

    private Buffer left, right, wet, line, notes, pitches;

    ~Scratch() => Free();

    /// <summary>Every note of the score, track by track and in the order in which each track plays them.</summary>
    public List<Take> Takes { get; } = [];

    /// <summary>Where each note of the track being recorded starts in <see cref="Notes"/>.</summary>
    public Dictionary<Note, int> NoteStarts { get; } = [];

    /// <summary>What the buffers of every scratch not yet disposed hold, in bytes.</summary>
    public static long HeldBytes => Interlocked.Read(ref heldBytes);

    public Span<float> Left(int length) => left.Silent(length);

    public Span<float> Right(int length) => right.Silent(length);

    /// <summary>What the room adds to one channel.</summary>
    public Span<float> Wet(int length) => wet.Silent(length);

    /// <summary>One of the room's delay lines.</summary>
    public Span<float> Line(int length) => line.Silent(length);

    /// <summary>A track's notes end to end, each played once however often it is heard.</summary>
    public Span<float> Notes(int length) => notes.Silent(length);

    /// <summary>The pitch of one note at each of its samples.</summary>
    public Span<float> Pitches(int length) => pitches.Silent(length);

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        left.Free();
        right.Free();
        wet.Free();
        line.Free();
        notes.Free();
        pitches.Free();
    }

    /// <summary>A note of a track, and the sample at which it starts.</summary>
    public readonly record struct Take(Track Track, Instrument Instrument, int Start, Note Note);

    private unsafe struct Buffer
    {
        private float* samples;
        private int capacity;

        /// <summary>Grows to a quarter more than is asked, so that a run of ever longer sounds seldom grows it.</summary>
        public Span<float> Silent(int length)
        {
            if (capacity < length)
            {
                Free();
                // Counted only once it is had: were the memory refused, the buffer would stay empty, not claim room it lacks.
                var grown = length + length / 4;
                samples = (float*)NativeMemory.Alloc((nuint)grown, sizeof(float));
                capacity = grown;
                Interlocked.Add(ref heldBytes, (long)capacity * sizeof(float));
            }
            var span = new Span<float>(samples, length);
            span.Clear();
            return span;
        }

        public void Free()
        {
            NativeMemory.Free(samples);
            Interlocked.Add(ref heldBytes, -(long)capacity * sizeof(float));
            samples = null;
            capacity = 0;
        }
    }
}
