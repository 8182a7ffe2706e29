/*
 * Lays out a life request as a row with the asker's avatar, name, progress bar and help button.
 * The row shrinks away through hideAnim, and the surrounding message cell is told to hide the
 * message when that animation completes.
 */
namespace Boltwick.Game.Social;

partial class LifeRequestCellViewItem
{
    public LifeRequestCellViewItem(MessageCellView messageCellView, Tone tone)
    {
        // Goes from full size to nothing and must not play on enable, or a fresh request would
        // vanish as it appears. DelayHide starts it.
        hideAnim = new UIAnimationFromScale { isShowOnEnable = false, initScale = 1, endScale = 0, easeType = Ease.InBack };
        hideAnim.animCompleteEvent.Add(messageCellView.HideMessage);
        Content = Row(
            Tappable(ViewMemberProfile, Layered(userAvatar = new UserAvatar(150))),
            Column(
                recipientNameText = Text(TextStyles.Strong).SingleLine().Aligned(TextAlign.Left).Tall(60).FullWidth(),
                Row(Icon(Art.Icons.Heart, 80), progressSlider = new ProgressBar(Tone.Red, 420)).Spaced(12))
                .Spaced(10).Aligned(Anchors.Left).Growing(),
            helpButton = SmallButton(SendHelpMake, Tone.Green, Strings.Guild.Help, 230))
            .Spaced(22).Padded(new Insets(28, 0, 28, 8)).On(Card(tone)).With(hideAnim);
    }
}
