/*
 * Builds the sign-in dialog once, in the constructor, and fills the readonly fields that the other
 * half of the class resets at each showing and reads on Continue.
 */
using Boltwick.Cloud.Wire;

namespace Boltwick.Game.Platform;

partial class PopupSignIn
{
    public PopupSignIn()
    {
        // The hint and the problem share one layer of fixed height, so swapping them does not move
        // the button below.
        Content = Dialog(Strings.Account.SignInTitle, onClose: Close, Tone.Indigo, Tone.Blue,
            Column(notice = Body().Wrapping(DialogWidth - 80)).Padded(new Insets(0, 52, 0, 36)).Wide(DialogWidth)
                .On(Card(Tone.Gold))
                .Holding(Tag(Tone.Orange, Strings.Account.StandInTag).Pinned(Anchors.Top)),
            Column(
                nameField = TextField(Strings.Account.Name, Realms.MaxNameLength, icon: Art.Icons.Person),
                passwordField = TextField(Strings.Account.Password, Realms.MaxPasswordLength, icon: Art.Icons.Key),
                friendField = TextField(Strings.Account.Friend, Realms.MaxNameLength, icon: Art.Icons.People)),
            Layered(hint = Caption(Strings.Account.NewNameHint), problem = Caption().Colored(Tone.Red.Body)).Tall(90),
            continueButton = Button(Continue, Tone.Green, Strings.Ui.Continue));
        passwordField.IsSecret = true;
    }
}
