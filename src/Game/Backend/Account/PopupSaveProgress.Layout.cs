namespace Boltwick.Game.Backend;

partial class PopupSaveProgress
{
    private const float ButtonWidth = 740;

    public PopupSaveProgress() => Content =
        Dialog(Strings.Account.Title, onClose: ClosePopupWithHaptic,
            signInMethods = Column(
                Hero(Art.Icons.ArrowUp),
                Body(Strings.Account.Pitch),
                Space(4),
                AccountKit.GoogleButton(SignIn_Google_OnClick, Strings.Account.WithGoogle, ButtonWidth),
                AccountKit.FacebookButton(SignIn_Facebook_OnClick, Strings.Account.WithFacebook, ButtonWidth)),
            signedIn = Column(
                Hero(Art.Icons.Check),
                Body(Strings.Account.Safe),
                signedInItemGoogle = Linked(Art.Icons.Mail, Strings.Account.Google, emailText = Caption()),
                signedInItemFb = Linked(Art.Icons.People, Strings.Account.Facebook, fbName = Caption()),
                linkAccountGoogle = AccountKit.GoogleButton(LinkAccountGoogle, Strings.Account.LinkGoogle, ButtonWidth),
                linkAccountFb = AccountKit.FacebookButton(LinkAccountFacebook, Strings.Account.LinkFacebook, ButtonWidth),
                SmallButton(SignOut_OnClick, Tone.Red, Strings.Account.SignOut, 380)),
            chooseAccount = Column(
                Hero(Art.Icons.Question),
                Heading(Strings.Account.FoundTitle),
                Body(Strings.Account.Found),
                Button(KeepCurrentProgress, Tone.Green, Strings.Account.Keep, ButtonWidth),
                safeSwitchButton = Switch(Tone.Blue, Strings.Account.SwitchSafe),
                unSafeSwitchButton = Switch(Tone.Red, Strings.Account.SwitchUnsafe)))
        .Holding(loading = AccountKit.Waiting());

    private static Pile Hero(Artwork mark) =>
        Picture(Art.Icons.Cloud, 290).Holding(Icon(mark, 120).Pinned(Anchors.BottomRight, -50, 80).Pulsing()).Glowing(1.4f);

    private static Stack Linked(Artwork icon, Phrase provider, Label who) => Row(
            Icon(icon, 92),
            Column(Strong(provider), who.Literal().SingleLine().Fitting(500)).Spaced(2).Aligned(Anchors.Left),
            Spring(),
            Icon(Art.Icons.Check))
        .Padded(26, 0).Sized(DialogWidth, 150).On(Well());

    private Stack Switch(Tone tone, Phrase consequence) =>
        Column(Button(SwitchAccount, tone, Strings.Account.Switch, ButtonWidth), Caption(consequence));
}
