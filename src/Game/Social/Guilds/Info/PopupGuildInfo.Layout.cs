/*
 * Stacks the guild panel, the retry note and the spinner in one page. Load shows one of the three
 * at a time, and the panel stays inactive until a sheet has been read.
 */
namespace Boltwick.Game.Social;

partial class PopupGuildInfo
{
    public PopupGuildInfo() => Content =
        Page(Strings.Guild.InfoTitle, onClose: ClosePopupWithHaptic, Tone.Blue,
            new Node().Growing().FullWidth().Holding(
                guildInfoPanel = new GuildInfoPanel().Filling().FadingIn().Inactive(),
                error = GuildKit.RetryNote(Reload).At(0, 120),
                loadingPanel = Spinner(160).At(0, 120)));
}
