using Newtonsoft.Json;

namespace Boltwick.Engine.Audio;

/// <summary>A sound as it is written down; docs/sound.md describes the notation.</summary>
internal sealed record Score
{
    private static readonly JsonSerializerSettings Strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    /// <summary>Beats a minute. At the default a beat is a second.</summary>
    public float Tempo { get; init; } = 60;

    /// <summary>The length in beats of a sound that repeats; 0 for one that plays once.</summary>
    public float Loop { get; init; }

    /// <summary>Decibels above or below the loudness that all sounds are brought to.</summary>
    public float Level { get; init; }

    /// <summary>How much reverberation is mixed in, from 0 to 1.</summary>
    public float Room { get; init; }

    /// <summary>Semitones by which each playing may be off, so that a sound heard all the time does not tire.</summary>
    public float Vary { get; init; }

    [JsonProperty(Required = Required.Always)]
    public IReadOnlyList<Track> Tracks { get; init; } = [];

    public static Score Parse(string json) =>
        JsonConvert.DeserializeObject<Score>(json, Strict) ?? throw new FormatException("The score is empty.");
}
