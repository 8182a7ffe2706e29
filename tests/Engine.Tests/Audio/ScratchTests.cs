/*
 * Renders several scores in turn with one shared scratch and compares each with a rendering given
 * none, sample for sample, so anything an earlier score leaves behind in the scratch shows up as a
 * difference.
 */
using Boltwick.Engine.Audio;

namespace Boltwick.Engine.Tests.Audio;

public class ScratchTests
{
    /// <summary>Longest first, so that each rendering finds the scratch holding what a longer one left in it.</summary>
    private static readonly string[] Scores =
    [
        """{ "loop": 4, "room": 0.5, "tracks": [{ "instrument": "harp", "notes": ["C4 E4 G4 C5"] }, { "instrument": "pad", "step": 4, "notes": ["C3"] }] }""",
        """{ "room": 0.3, "tracks": [{ "instrument": "marimba", "step": 0.25, "notes": ["C5 E5 C5 E5"] }] }""",
        """{ "loop": 1, "tracks": [{ "instrument": "click", "step": 0.25, "notes": ["A6 A6 - E7"] }] }""",
    ];

    [Fact]
    public void ASharedScratchRendersEverySoundAsItsOwnWould()
    {
        // Made outside the loop, as a new one for each score would have nothing left over in it.
        var scratch = new Scratch();
        foreach (var score in Scores.Select(Score.Parse))
            Assert.Equal(Synthesiser.Render(score).Samples, Synthesiser.Render(score, scratch).Samples);
    }
}
