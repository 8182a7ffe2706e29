namespace Boltwick.Engine.Audio;

/// <summary>
/// The synthesiser's working space. A run of renderings shares one, so that each allocates little more than the recording
/// that it keeps; one rendering at a time may use it. Every span that it hands out is silent.
/// </summary>
internal sealed class Scratch
{
    private float[] left = [], right = [], loopLeft = [], loopRight = [], wet = [], line = [], notes = [], pitches = [];

    /// <summary>Every note of the score, track by track and in the order in which each track plays them.</summary>
    public List<Take> Takes { get; } = [];

    /// <summary>Where each note of the track being recorded starts in <see cref="Notes"/>.</summary>
    public Dictionary<Note, int> NoteStarts { get; } = [];

    public Span<float> Left(int length) => Silent(ref left, length);

    public Span<float> Right(int length) => Silent(ref right, length);

    /// <summary>A loop's one turn, with what rang past its end laid over its start.</summary>
    public Span<float> LoopLeft(int length) => Silent(ref loopLeft, length);

    public Span<float> LoopRight(int length) => Silent(ref loopRight, length);

    /// <summary>What the room adds to one channel.</summary>
    public Span<float> Wet(int length) => Silent(ref wet, length);

    /// <summary>One of the room's delay lines.</summary>
    public Span<float> Line(int length) => Silent(ref line, length);

    /// <summary>A track's notes end to end, each played once however often it is heard.</summary>
    public Span<float> Notes(int length) => Silent(ref notes, length);

    /// <summary>The pitch of one note at each of its samples.</summary>
    public Span<float> Pitches(int length) => Silent(ref pitches, length);

    /// <summary>Grows to a quarter more than is asked, so that a run of ever longer sounds seldom grows it.</summary>
    private static Span<float> Silent(ref float[] buffer, int length)
    {
        if (buffer.Length < length) buffer = new float[length + length / 4];
        var span = buffer.AsSpan(0, length);
        span.Clear();
        return span;
    }

    /// <summary>A note of a track, and the sample at which it starts.</summary>
    public readonly record struct Take(Track Track, Instrument Instrument, int Start, Note Note);
}
