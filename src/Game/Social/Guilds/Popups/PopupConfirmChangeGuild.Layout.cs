/*
 * Lays out the question with the present guild on the left, an arrow, and the new guild on the
 * right. Closing the dialog counts as a refusal, the same as the cancel button.
 */
namespace Boltwick.Game.Social;

partial class PopupConfirmChangeGuild
{
    private const float SideWidth = 320;

    public PopupConfirmChangeGuild() => Content =
        Dialog(Strings.Guild.ChangeTitle, onClose: DontChangeGuild,
            Row(
                Side(currentGuildBadge = new GuildBadge(200), currentGuildName = Strong()),
                Icon(Art.Icons.ArrowRight, 90).Pulsing(1.15f),
                Side(newGuildBadge = new GuildBadge(200), newGuildName = Strong())),
            Body(Strings.Guild.ChangeQuestion),
            Answers(DontChangeGuild, ConfirmChangeGuild, Strings.Guild.Change));

    /// <summary>
    /// The name is fitted to 320 - 30 = 290, which leaves it a margin inside the well.
    /// </summary>
    private static Stack Side(GuildBadge badge, Label name) =>
        Column(badge, name.Literal().Fitting(SideWidth - 30)).Spaced(12).Sized(SideWidth, 330).On(Well());
}
