/*
 * Fills the guild page with badges, a pitch and a locked card that names the unlock level. The
 * constructor leaves the card's text unset and Init writes it, so Init has to run before the panel
 * is shown.
 */
namespace Boltwick.Game.Social;

/// <summary>Tells a new player what guilds are for, and when they open.</summary>
public sealed class GuildJoinLater : VXComponent
{
    private readonly Label introduceText;

    public GuildJoinLater() => Content = new Node().Filling().Holding(
        Column(
            Row(
                Picture(Art.Badges.Badge3, 220).Turned(12).Bobbing(),
                Picture(Art.Badges.Badge0, 340).Glowing(),
                Picture(Art.Badges.Badge7, 220).Turned(-12).Bobbing(time: 1.4f)),
            Lettering(Strings.Guild.Pitch).Wrapping(800),
            Row(Icon(Art.Icons.Lock, 96), introduceText = Strong().Fitting(720)).Padded(new Insets(40, 24, 50, 32)).On(Card()))
            .Spaced(70).At(0, 30),
        Header(Strings.Guild.Title, Tone.Blue));

    /// <summary>
    /// The level is read at the time of the call, so a changed level shows only after another Init.
    /// </summary>
    public void Init() => introduceText.Format(Strings.Guild.JoinLater, Guilds.UnlockLevel);
}
