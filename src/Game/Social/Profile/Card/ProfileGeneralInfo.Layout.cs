/*
 * Builds the card at the top of a profile: the avatar on the left, and beside it the name, level,
 * guild and user ID. Nodes whose content varies by player are kept in fields.
 */
namespace Boltwick.Game.Social;

partial class ProfileGeneralInfo
{
    public ProfileGeneralInfo()
    {
        var level = Tag(Tone.Purple);
        // The tag makes its own label, so it is picked out of the children by type; First throws
        // if there is none.
        levelText = level.Children.OfType<Label>().First();
        var avatar = Layered(userAvatar = new UserAvatar(250)).Holding(
            editAvatarButton = RoundButton(EditAvatar, Tone.Green, Art.Icons.Pencil, 84).Pinned(Anchors.BottomRight, -24, 24));

        Content = Row(
                avatar,
                Column(
                    Row(
                        nameText = Heading().Literal().Fitting(350),
                        editNameButton = RoundButton(EditName, Tone.Green, Art.Icons.Pencil, 76)).Spaced(12),
                    level,
                    Row(guildBadge = new GuildBadge(68), guildNameText = Text(TextStyles.Body).Literal().Fitting(360)).Spaced(10),
                    userIDText = Caption().Literal().Fitting(440)).Spaced(10).Aligned(Anchors.Left).Growing())
            .Spaced(34).Padded(new Insets(28, 0, 20, 8)).Sized(DialogWidth, 330).On(Card(Tone.Cyan));
    }
}
