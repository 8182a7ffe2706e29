/*
 * Builds a fixed-size card with an icon, a number and a name, of which Init changes only the
 * number.
 */
namespace Boltwick.Game.Social;

/// <summary>One counter of a profile.</summary>
public sealed class AchievementItemUI : Component
{
    private const float Width = 234;

    /// <summary>
    /// The number is fitted to 234 - 30 = 204, inside the card's edges.
    /// </summary>
    private readonly Label valueText = Heading().Fitting(Width - 30);

    public AchievementItemUI(Artwork icon, Phrase name) => Content =
        Column(Icon(icon, 100), valueText, Text(TextStyles.Caption with { Size = 28 }, name).Sized(Width - 28, 68))
            .Spaced(0).Padded(new Insets(0, 8, 0, 8)).Sized(Width, 274).On(Card());

    public void Init(int value) => valueText.Text = value.ToFormatString();
}
