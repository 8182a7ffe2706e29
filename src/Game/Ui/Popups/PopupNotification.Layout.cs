/*
 * Builds the toast: a wrapped message on a padded chip, the node that Fly scales and moves.
 */
namespace Boltwick.Game.Ui;

partial class PopupNotification
{
    public PopupNotification()
    {
        (openSound, closeSound) = (Sfx.Notification, Sfx.None);
        Content = new Node { Sorting = GuiOrder.Toast }.Holding(
            rootTrans = Row(txtMessage = Text(TextStyles.Lettering).Wrapping(860)).Padded(52, 30).On(Chip(44)));
    }
}
