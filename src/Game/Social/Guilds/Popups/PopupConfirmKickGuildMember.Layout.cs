/*
 * Builds the kick dialog and assigns the three readonly controls that Init fills later, so each
 * has to be created within this expression. Closing the dialog and declining both run DontKick.
 */
namespace Boltwick.Game.Social;

partial class PopupConfirmKickGuildMember
{
    public PopupConfirmKickGuildMember() => Content =
        Dialog(Strings.Guild.KickTitle, onClose: DontKick,
            Row(
                userAvatar = new UserAvatar(160),
                memberNameText = GuildKit.NameLabel().Tall(70).Growing(),
                GuildKit.Figure(Strings.Guild.Level, levelText = Strong().Fitting(140), 140))
                .Padded(30, 26).Wide(DialogWidth).On(Well()),
            Body(Strings.Guild.KickQuestion),
            Answers(DontKick, ConfirmKick, Strings.Guild.Kick));
}
