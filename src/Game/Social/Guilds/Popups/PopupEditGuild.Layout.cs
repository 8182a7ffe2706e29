/*
 * Builds the guild's edit form and assigns the readonly controls that OnAppear fills and SaveEdit
 * reads. The guild's name is a label, so it can be seen here but not changed.
 */
namespace Boltwick.Game.Social;

partial class PopupEditGuild
{
    public PopupEditGuild() => Content =
        Dialog(Strings.Guild.EditTitle, onClose: Close,
            GuildKit.BadgeButton(OpenBadgesList, guildBadge = new GuildBadge(230)),
            guildNameText = Heading().Literal(),
            guildMottoInput = GuildKit.MottoField(DialogWidth),
            GuildKit.FormLine(Strings.Guild.Type, openTypeAdjustor = GuildKit.OpenTypeAdjustor(), DialogWidth),
            GuildKit.FormLine(Strings.Guild.RequiredLevel, requiredLevelAdjustor = new NumberOptionsAdjustor(), DialogWidth),
            Button(SaveEdit, Tone.Green, Strings.Guild.Save));
}
