/*
 * Holds the fixed table of timbres and looks them up by name. Each entry is only a recipe:
 * Instrument.Play turns it into samples, adding up the overtones and the noise and then shaping
 * the attack and release. The instances are shared between all scores that name them, and
 * renderings may run on several threads, so the table must stay unchanged once built.
 */
using static Boltwick.Engine.Audio.Instrument;

namespace Boltwick.Engine.Audio;

/// <summary>The instruments that a score can name. An overtone is its ratio to the pitch, its gain and its decay time.</summary>
internal static class Orchestra
{
    /// <summary>
    /// What an entry leaves out falls back to Instrument's defaults, such as a Release of 0.05 s.
    /// Release also adds to a note's length: half a second of marimba takes 0.5 + 0.6 = 1.1 s.
    /// Overtones that would reach 12000 Hz are skipped, so marimba's 9.9 is lost on a note of 1250
    /// Hz. Snap bends the start: at 1.2 a drum note of 100 Hz begins at 220 Hz and is near 144 Hz
    /// after 0.018 s. Entries without overtones are pure noise.
    /// </summary>
    private static readonly Dictionary<string, Instrument> Instruments = new()
    {
        // Struck and plucked: they ring on past the note's end.
        ["marimba"] = new(new(1, 1, 0.2f), new(4, 0.3f, 0.05f), new(9.9f, 0.07f, 0.015f)) { Release = 0.6f },
        ["kalimba"] = new(new(1, 1, 0.45f), new(2, 0.12f, 0.25f), new(5.9f, 0.1f, 0.03f)) { Release = 1.1f },
        ["bell"] = new(new(1, 1, 0.4f), new(2, 0.25f, 0.25f), new(3, 0.1f, 0.15f), new(4.2f, 0.08f, 0.07f)) { Release = 1.1f },
        ["chime"] = new(new(1, 1, 0.11f), new(2.76f, 0.22f, 0.05f), new(5.4f, 0.08f, 0.02f)) { Release = 0.4f },
        ["harp"] = new(new(1, 1, 0.5f), new(2, 0.4f, 0.25f), new(3, 0.2f, 0.14f), new(4, 0.08f, 0.08f), new(5, 0.04f, 0.05f))
        {
            Attack = 0.004f,
            Release = 0.7f,
        },
        ["keys"] = new(new(1, 1, 1.1f), new(2, 0.3f, 0.55f), new(3, 0.09f, 0.3f), new(7, 0.025f, 0.05f))
        {
            Attack = 0.006f,
            Release = 0.3f,
        },
        ["bass"] = new(new(1, 1, 0.9f), new(2, 0.5f, 0.45f), new(3, 0.2f, 0.25f), new(4, 0.07f, 0.12f))
        {
            Attack = 0.01f,
            Release = 0.09f,
        },

        // Blown and bowed: they last as long as the note.
        ["flute"] = new(new(1, 1, Held), new(2, 0.16f, Held), new(3, 0.05f, Held))
        {
            Attack = 0.045f,
            Release = 0.12f,
            Vibrato = 0.004f,
            Noise = new(2, 0.05f, 0.15f, 4),
        },
        ["horn"] = new(new(1, 1, 2), new(2, 0.6f, 1.2f), new(3, 0.4f, 0.7f), new(4, 0.22f, 0.45f), new(5, 0.1f, 0.3f))
        {
            Attack = 0.022f,
            Release = 0.08f,
            Vibrato = 0.003f,
            Snap = -0.04f,
        },
        ["pad"] = new(new(1, 0.7f, Held), new(1.004f, 0.3f, Held), new(1.997f, 0.2f, Held), new(3.005f, 0.06f, Held))
        {
            Attack = 0.5f,
            Release = 0.7f,
        },
        ["whistle"] = new(new(1, 1, Held), new(2, 0.06f, Held)) { Attack = 0.012f, Vibrato = 0.008f },

        // Things.
        ["bubble"] = new(new(1, 1, 0.04f), new(2, 0.12f, 0.02f)) { Snap = -0.45f, Release = 0.12f },
        ["wood"] = new(new(1, 1, 0.025f), new(2.6f, 0.4f, 0.012f)) { Attack = 0.001f, Noise = new(3, 0.4f, 0.005f, 1.5f) },
        ["metal"] = new(new(1, 1, 0.06f), new(1.59f, 0.6f, 0.045f), new(2.43f, 0.4f, 0.03f), new(3.7f, 0.2f, 0.02f))
        {
            Attack = 0.001f,
            Release = 0.22f,
            Noise = new(2, 0.3f, 0.005f, 1),
        },
        ["drum"] = new(new(1, 1, 0.08f), new(2.1f, 0.3f, 0.04f)) { Snap = 1.2f, Release = 0.2f },
        ["click"] = new() { Attack = 0.0006f, Release = 0.02f, Noise = new(1, 1, 0.007f, 4) },
        ["shaker"] = new() { Attack = 0.01f, Release = 0.08f, Noise = new(1, 1, 0.028f, 1.6f) },
        ["crash"] = new() { Release = 0.6f, Noise = new(1, 1, 0.17f, 0.9f) },
        ["air"] = new() { Attack = 0.09f, Release = 0.12f, Noise = new(1, 1, Held, 2.2f) },
    };

    /// <summary>
    /// Names are matched exactly, case included. An unknown one throws FormatException, a kind that
    /// Mixer.Synthesise catches and logs, and the message lists the valid names for whoever wrote
    /// the score.
    /// </summary>
    public static Instrument Find(string name) =>
        Instruments.GetValueOrDefault(name)
        ?? throw new FormatException($"'{name}' is not one of the instruments: {string.Join(", ", Instruments.Keys)}.");
}
