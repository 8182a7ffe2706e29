/*
 * Builds both faces of the rating popup, the question and the thanks, in one dialog. The
 * constructor stores them in rate and thanks, and the other half of the class shows one at a time.
 */
namespace Boltwick.Game.Services;

partial class PopupRate
{
    private const int StarCount = 5;

    public PopupRate() => Content =
        Dialog(Strings.Services.RateTitle, onClose: Close,
            rate = Column(
                new Mascot(height: 380).Glowing(),
                Row(Enumerable.Range(0, StarCount).Select(Star)),
                Body(Strings.Services.RateQuestion),
                Row(Button(BadRate, Tone.Blue, Strings.Services.RateBad, 370),
                    Button(GoodRate, Tone.Green, Strings.Services.RateGood, 370))).Spaced(32),
            thanks = Column(
                new Mascot(Mascot.Mood.Win, height: 420).Glowing(),
                Heading(Strings.Services.RateThanks),
                Button(Close, Tone.Green, Strings.Services.RateDone)).Spaced(40).PoppingIn());

    /// <summary>The stars stand in an arch and pop in from the left.</summary>
    private static Sprite Star(int index)
    {
        // The whole division 5 / 2 makes index 2 the middle. Index 0 gives -2, so an offset of 16
        // - 28 = -12, a turn of 14 and a delay of 0.25; index 2 gives 16, 0 and 0.41.
        var fromMiddle = index - StarCount / 2;
        return Icon(Art.Icons.Star, 124).At(0, 16 - 7 * fromMiddle * fromMiddle).Turned(-7 * fromMiddle)
            .PoppingIn(0.25f + 0.08f * index);
    }
}
