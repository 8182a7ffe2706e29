/*
 * Turns a track's written words into timed pitches. Perform walks the words with a running count
 * of steps, and Hertz converts each pitch name. The sequence is lazy, so a malformed word throws
 * only once the caller's enumeration reaches it.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Boltwick.Engine.Audio;

/// <summary>What one instrument plays in a score.</summary>
internal sealed record Track
{
    /// <summary>
    /// A letter's index is its semitones above C; the spaces hold the places of the sharps, so E is
    /// 4 and F is 5.
    /// </summary>
    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;

    [JsonProperty(Required = Required.Always)]
    public string Instrument { get; init; } = "";

    /// <summary>The beat on which the first note falls.</summary>
    public float At { get; init; }

    /// <summary>The length in beats of a note that names none.</summary>
    public float Step { get; init; } = 0.1f;

    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    public int Repeat { get; init; } = 1;

    [JsonProperty(Required = Required.Always)]
    public IReadOnlyList<string> Notes { get; init; } = [];

    /// <summary>Every note with the second at which it starts.</summary>
    public IEnumerable<(float Start, Note Note)> Perform(float tempo)
    {
        var beat = 60 / tempo;
        var words = Notes.SelectMany(line => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries));
        var steps = 0f;
        foreach (var word in Enumerable.Repeat(words, Repeat).SelectMany(pass => pass))
        {
            var halves = word.Split(':');
            var length = halves.Length > 1 ? float.Parse(halves[1], CultureInfo.InvariantCulture) : 1;
            foreach (var pitch in halves[0].Split('+').Where(pitch => pitch != "-"))
            {
                var glide = pitch.Split('>');
                // Without a '>' both ends are the same element, so the two pitches are equal.
                yield return ((At + steps * Step) * beat, new Note(Hertz(glide[0]), Hertz(glide[^1]), length * Step * beat));
            }
            // Advances once per word: pitches joined by '+' start together, and '-' only takes up
            // time.
            steps += length;
        }
    }

    private static float Hertz(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. var sign, >= '0' and <= '9'] || sign is not ("" or "#" or "b"))
            throw new FormatException($"'{name}' is not a note such as C4, F#5 or Bb3.");

        // A4 gives 12 * 5 + 9 = 69, which is ConcertA and so 440 Hz.
        var key = 12 * (name[^1] - '0' + 1) + Letters.IndexOf(name[0]) + sign switch { "#" => 1, "b" => -1, _ => 0 };
        return 440 * MathF.Pow(2, (key - ConcertA) / 12f);
    }
}
