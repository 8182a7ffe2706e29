namespace Boltwick.Game.Social;

/// <summary>The layout words that the guild screens share.</summary>
public static class GuildKit
{
    /// <summary>Between the margins of a page.</summary>
    public const float PageWidth = 1020;

    private const int LongestMotto = 90;

    /// <summary>Covers its parent and takes the taps while the cloud is at work.</summary>
    public static Node BusyVeil() => Veil().Holding(Spinner(160));

    /// <summary>Covers its parent with bad news, until the player has read it.</summary>
    public static Node FailureVeil(Phrase text)
    {
        var veil = Veil();
        return veil.Holding(NoteCard(Art.Icons.Cloud, Body(text),
            Button(() => veil.Active = false, Tone.Blue, Strings.Ui.Ok, 380).Named("CloseFailure")));
    }

    /// <summary>Stands in for a list that could not be read.</summary>
    public static Stack RetryNote(Action retry) => NoteCard(Art.Icons.NoWifi, Body(Strings.Guild.LoadFailed),
        Button(retry, Tone.Green, Strings.Guild.Retry).Named("Retry")).Inactive();

    /// <summary>What a page says while it has nothing else to show.</summary>
    public static Stack NoteCard(Artwork picture, params IEnumerable<IElement> content) =>
        Column([Picture(picture, 200), .. content]).Spaced(30).Padded(new Insets(40, 50, 40, 60)).Wide(840)
            .On(Card()).PoppingIn();

    /// <summary>A name in a row, which takes the spare width.</summary>
    public static Label NameLabel() => Text(TextStyles.Strong).Literal().SingleLine().Aligned(TextAlign.Left);

    /// <summary>A small caption over a value.</summary>
    public static Stack Figure(Phrase caption, IElement value, float width) =>
        Column(Text(TextStyles.Caption, caption).Fitting(width - 10), value).Spaced(0).Wide(width);

    /// <summary>A line of a form: what is asked on the left, the answer on the right.</summary>
    public static Stack FormLine(Phrase question, IElement answer, float width) =>
        Row(Text(TextStyles.Strong, question).Aligned(TextAlign.Left).Tall(110).Growing(), answer).Wide(width);

    public static InputField MottoField(float width) => new InputField(TextStyles.Body, Strings.Guild.MottoHint)
    {
        CharacterLimit = LongestMotto,
        Wraps = true,
        Padding = new Insets(32, 22),
    }.Sized(width, 200).On(Well()).Named("Motto");

    /// <summary>A badge with a pencil on it, which opens the list of badges.</summary>
    public static VXButton BadgeButton(Action openList, GuildBadge badge) => Tappable(openList,
        Layered(badge).Holding(Tile(Tone.Green, 76, Icon(Art.Icons.Pencil, 48)).Pinned(Anchors.BottomRight, -22, 30)));

    public static FixedOptionsAdjustor OpenTypeAdjustor() => new(Strings.Guild.Open, Strings.Guild.Restricted);

    private static Node Veil() => new Solid(Palette.Dim.WithAlpha(0.6f), 36).Filling().Blocking().FadingIn().Inactive();
}
