/*
 * Builds the node tree of a ranking row once, in the constructor, and keeps the parts that change
 * in fields. The Show methods of the class's other half then fill those parts each time the row is
 * bound.
 */
namespace Boltwick.Game.Social;

partial class RankRow
{
    private const float PrizeSize = 108;
    private const float ScoreWidth = 184;

    /// <param name="scoreIcon">What the score counts.</param>
    /// <param name="scoreCaption">The same in a word, above the score.</param>
    public RankRow(Artwork? scoreIcon = null, Phrase scoreCaption = default, bool hasMedals = true)
    {
        // One changer each for the subtitle and the caption. They must exist before the lines that
        // attach them, and Show later switches both by whether the row is the player's own.
        uiChangers = [new TextChanger(Palette.SoftInk, Tone.Green.Edge), new TextChanger(Palette.SoftInk, Tone.Green.Edge)];
        nameText = Line(TextStyles.Strong, 56).FullWidth();
        subtitleText = Line(TextStyles.Caption, 42).Growing().With(uiChangers[0]);
        // The text may take 184 - 30 = 154 without an icon, but 184 - 82 = 102 with one, which
        // shares the chip.
        scoreText = Text(TextStyles.OnChip with { Size = 40 }).Fitting(ScoreWidth - (scoreIcon == null ? 30 : 82));

        var caption = Text(TextStyles.Caption with { Size = 27 }, scoreCaption).Fitting(ScoreWidth).With(uiChangers[1]);
        var chip = Layered(scoreText).Padded(new Insets(scoreIcon == null ? 0 : 42, 0, 0, 0)).Sized(ScoreWidth, 62).On(Chip());
        if (scoreIcon != null) chip.Add(Icon(scoreIcon, 76).Pinned(Anchors.Left, 14));
        // A row made without a caption hides that label, leaving the chip alone in its column.
        caption.Active = scoreCaption != default;

        Content = Row(
                Marker = new RankIndexMarker(hasMedals: hasMedals),
                Avatar,
                Badge.Inactive(),
                Column(nameText, SecondLine = Row(subtitleText).Spaced(8).Aligned(Anchors.Left).FullWidth()).Spaced(0).Growing(),
                Extras = Row(rewardSlot).Spaced(10),
                Column(caption, chip).Spaced(2).Padded(new Insets(scoreIcon == null ? 0 : 16, 0, 0, 0)))
            .Spaced(14).Padded(new Insets(18, 0, 26, 8)).Tall(Height).FullWidth().On(itemBg)
            .With(new Clickable(ClickItem)).With(press);
    }

    private static Label Line(TextStyle style, float height) =>
        new Label("", style) { MinScale = 0.8f }.Literal().SingleLine().Aligned(TextAlign.Left).Tall(height);
}
