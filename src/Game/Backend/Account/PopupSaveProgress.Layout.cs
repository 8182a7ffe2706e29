/*
 * Builds the save-progress dialog from three sections: connecting, being signed in, and choosing
 * between two accounts. The constructor creates them all at once and keeps the nodes that change
 * later in readonly fields. Which section is seen is not settled here but by ShowOnly, first
 * called when the popup appears.
 */
namespace Boltwick.Game.Backend;

partial class PopupSaveProgress
{
    private const float ButtonWidth = 740;

    /// <summary>
    /// The assignments inside the arguments capture nodes while the tree is being built. ShowOnly
    /// and ShowAccount use those fields without a null check, so a node that is moved or replaced
    /// must keep its assignment.
    /// </summary>
    public PopupSaveProgress() => Content =
        Dialog(Strings.Account.Title, onClose: ClosePopupWithHaptic,
            signInMethods = Column(
                Hero(Tone.Orange, Art.Icons.ArrowUp),
                Body(Strings.Account.Pitch),
                Space(4),
                AccountKit.GoogleButton(SignIn_Google_OnClick, Strings.Account.WithGoogle, ButtonWidth),
                AccountKit.FacebookButton(SignIn_Facebook_OnClick, Strings.Account.WithFacebook, ButtonWidth)),
            signedIn = Column(
                Hero(Tone.Green, Art.Icons.Check),
                Body(Strings.Account.Safe),
                signedInItemGoogle = Linked(Art.Icons.Mail, Strings.Account.Google, emailText = Caption()),
                signedInItemFb = Linked(Art.Icons.People, Strings.Account.Facebook, fbName = Caption()),
                linkAccountGoogle = AccountKit.GoogleButton(LinkAccountGoogle, Strings.Account.LinkGoogle, ButtonWidth),
                linkAccountFb = AccountKit.FacebookButton(LinkAccountFacebook, Strings.Account.LinkFacebook, ButtonWidth),
                SmallButton(SignOut_OnClick, Tone.Red, Strings.Account.SignOut, 380)),
            chooseAccount = Column(
                Hero(Tone.Purple, Art.Icons.Question),
                Heading(Strings.Account.FoundTitle),
                Body(Strings.Account.Found),
                Button(KeepCurrentProgress, Tone.Green, Strings.Account.Keep, ButtonWidth),
                safeSwitchButton = Switch(Tone.Blue, Strings.Account.SwitchSafe),
                unSafeSwitchButton = Switch(Tone.Red, Strings.Account.SwitchUnsafe)))
        .Holding(loading = AccountKit.Waiting());

    private static Pile Hero(Tone tone, Artwork mark) =>
        Picture(Art.Icons.Cloud, 290).Holding(Seal(tone, mark, 124).Pinned(Anchors.BottomRight, -44, 78).Pulsing()).Glowing(1.4f);

    /// <summary>
    /// The measures follow from the size: at 124 the mark is 74.4 and the Chunk gets 62. The bottom
    /// inset equals the Lip of 6, so change the two together.
    /// </summary>
    private static Pile Seal(Tone tone, Artwork mark, float size) =>
        Layered(Icon(mark, size * 0.6f)).Padded(new Insets(0, 0, 0, 6)).Sized(size)
            .On(new Painted(new Chunk(tone, size / 2, Lip: 6)));

    /// <summary>
    /// The caller creates the label and keeps it, because ShowAccount fills in the email or name
    /// later.
    /// </summary>
    private static Stack Linked(Artwork icon, Phrase provider, Label who) => Row(
            Icon(icon, 92),
            Column(Strong(provider), who.Literal().SingleLine().Fitting(500)).Spaced(2).Aligned(Anchors.Left),
            Spring(),
            Seal(Tone.Green, Art.Icons.Check, 84))
        .Padded(26, 0).Sized(DialogWidth, 150).On(Well());

    /// <summary>
    /// Both switch buttons run the same SwitchAccount. Only the tone and the stated consequence
    /// differ, and ShowChoice decides which is seen.
    /// </summary>
    private Stack Switch(Tone tone, Phrase consequence) =>
        Column(Button(SwitchAccount, tone, Strings.Account.Switch, ButtonWidth), Caption(consequence));
}
