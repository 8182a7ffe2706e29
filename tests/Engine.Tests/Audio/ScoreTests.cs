/*
 * Checks the score files in the content folder and the notation they are written in. The theories
 * over Scores parse each file, then either render it and measure its loudness, peaks and ends, or
 * compare its notes with its loop. The other tests build small scores in code to pin down timing,
 * pitch, error messages and the folding of loops. Channel splits a recording for measuring, and
 * AssertSeamless judges the loop point.
 */
using Boltwick.Engine.Audio;
using Boltwick.Engine.Basics;

namespace Boltwick.Engine.Tests.Audio;

public class ScoreTests
{
    private static readonly string Folder = Path.Combine(Device.ContentFolder, "audio");

    /// <summary>
    /// Listed from the folder at run time, so a newly added score is tested without a change here.
    /// </summary>
    public static TheoryData<string> Scores =>
        [.. Directory.GetFiles(Folder, "*.json", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Folder, file))];

    [Theory]
    [MemberData(nameof(Scores))]
    public void EverySoundIsAsLoudAsWrittenAndNeitherClipsNorClicks(string file)
    {
        var score = Score.Parse(File.ReadAllText(Path.Combine(Folder, file)));
        var recording = Synthesiser.Render(score);
        var (left, right) = (Channel(recording, 0), Channel(recording, 1));

        // Only a sound whose peak would pass the ceiling may be quieter than written, and then by little.
        var (momentary, _) = Loudness.Measure(left, right, recording.Loops);
        Assert.InRange(momentary - Synthesiser.StandardLoudness - score.Level, -0.5f, 0.1f);
        Assert.InRange(score.Level, recording.Loops ? -20 : -12, 4);
        foreach (var channel in new[] { left, right })
        {
            // The lower bound catches a channel that is silent or nearly so, which the loudness of
            // both together could hide.
            Assert.InRange(channel.Max(Math.Abs), 0.01f, Synthesiser.Ceiling);
            if (recording.Loops) AssertSeamless(channel);
            else Assert.InRange(Math.Abs(channel[0]) + Math.Abs(channel[^1]), 0, 0.002f);
        }
    }

    [Theory]
    [MemberData(nameof(Scores))]
    public void NoTrackOverrunsItsLoop(string file)
    {
        var score = Score.Parse(File.ReadAllText(Path.Combine(Folder, file)));
        // At tempo 60 one unit of At or Step lasts a second, so the end comes out in the score's
        // own units and can be held against Loop. A score without notes fails here too, as Max
        // throws on an empty sequence.
        var end = score.Tracks.SelectMany(track => track.Perform(tempo: 60)).Max(played => played.Start + played.Note.Seconds);

        const float longestEffect = 4;
        Assert.InRange(end, 0, (score.Loop > 0 ? score.Loop : longestEffect) + 0.001f);
    }

    [Fact]
    public void NotationGivesPitchesLengthsRestsChordsAndGlides()
    {
        var track = new Track { At = 2, Step = 0.5f, Notes = ["A4:2 - | A3+A5", "Bb4>A#5"] };

        var played = track.Perform(tempo: 120).Select(p => (p.Start, (int)p.Note.From, (int)p.Note.To, p.Note.Seconds));

        // At tempo 120 a unit lasts 0.5 s, so At = 2 starts the track at 1 s and a step is 0.25 s.
        // A4:2 takes two steps to 1.5 s, the rest one more to 1.75 s, the bar line none, and the
        // chord's notes start together. The second string follows on at 2 s. The casts drop
        // fractions, as in 466.16 Hz for Bb4.
        Assert.Equal([(1, 440, 440, 0.5f), (1.75f, 220, 220, 0.25f), (1.75f, 880, 880, 0.25f), (2, 466, 932, 0.25f)], played);
    }

    [Theory]
    [InlineData("bell", "H4", "H4")]
    [InlineData("bell", "Cx4", "Cx4")]
    [InlineData("kazoo", "C4", "kazoo")]
    [InlineData("bell", "-", "no notes")]
    public void AMistakeInAScoreIsNamed(string instrument, string notes, string named)
    {
        var score = new Score { Tracks = [new Track { Instrument = instrument, Notes = [notes] }] };

        Assert.Contains(named, Assert.Throws<FormatException>(() => Synthesiser.Render(score)).Message);
    }

    /// <summary>A loop is folded where it was played, whether its notes stop short of its end or ring on past it.</summary>
    [Theory]
    [InlineData(2, 0.3f, 0)]
    [InlineData(0.05f, 0, 0.05f)]
    public void ALoopIsOneTurnLongWithWhatRangPastItsEndOverItsStart(float loop, float silentFrom, float room)
    {
        var score = new Score { Loop = loop, Room = room, Tracks = [new Track { Instrument = "whistle", Notes = ["A4"] }] };

        var recording = Synthesiser.Render(score);

        Assert.Equal((int)MathF.Round(loop * Mixer.SampleRate), recording.Frames);
        foreach (var channel in new[] { Channel(recording, 0), Channel(recording, 1) })
        {
            AssertSeamless(channel);
            var after = channel[(int)(silentFrom * Mixer.SampleRate)..];
            // One assertion for two opposite cases: with silentFrom above 0 everything after it
            // must be exactly zero, while with 0 the whole channel is taken and must hold some
            // sound.
            Assert.Equal(silentFrom > 0, after.All(sample => sample == 0));
        }
    }

    /// <summary>The step across the loop point is no bigger than the steps just before it.</summary>
    private static void AssertSeamless(float[] channel)
    {
        // Reads back to the 201st sample from the end, so the channel must be at least that long.
        // Where the end is silent, usual is 0 and only the 0.001 below is left as leeway.
        var usual = Enumerable.Range(1, 200).Max(back => Math.Abs(channel[^back] - channel[^(back + 1)]));
        Assert.InRange(Math.Abs(channel[0] - channel[^1]), 0, usual * 1.5f + 0.001f);
    }

    private static float[] Channel(Recording recording, int channel) =>
        [.. Enumerable.Range(0, recording.Frames).Select(frame => recording.Sample(frame, channel))];
}
