/*
 * Offers a Facebook connection beside the friends' ranking and reports how it went.
 * ConnectWithFacebook locks the interface, then signs in or links through AuthManager, and the
 * callbacks unlock it again: OnSignedIn after a sign-in, OnLinked after a link, Fail for the rest.
 * Only a link raises linkFbSucceed.
 */
namespace Boltwick.Game.Backend;

/// <summary>What the friends' ranking shows to a player who has not connected the provider that knows their friends.</summary>
public sealed class FriendRankFBConnect : VXComponent
{
    public readonly Signal linkFbSucceed = new();

    private readonly Node connectLoading;

    public FriendRankFBConnect() => Content = Column(
            Row(Face(Art.Avatars.Avatar1, 170), Face(Art.Avatars.Avatar4, 230).Pulsing(1.04f), Face(Art.Avatars.Avatar7, 170)),
            Heading(Strings.Account.FriendsTitle),
            Body(Strings.Account.FriendsPitch),
            AccountKit.FacebookButton(ConnectWithFacebook, Strings.Account.WithFacebook, 740))
        .Padded(60, 64).On(Card()).Holding(connectLoading = AccountKit.Waiting());

    public void Init() => connectLoading.Active = false;

    public void ConnectWithFacebook()
    {
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        if (!AuthManager.CheckNetwork()) return;

        SetWaiting(true);
        var auth = AuthManager.Instance;
        // With cached records of another account this signs in, which changes the account;
        // otherwise the credential joins the current account and the progress stays where it is.
        if (Gm.data.user.isCachedLocalData) auth.FacebookSignIn(OnSignedIn, OnFailed);
        else auth.LinkWithCredential(CredentialProvider.Facebook, OnLinked, () => Fail(Strings.Account.FacebookInUse), OnFailed);
    }

    private static Pile Face(Artwork avatar, float size) => Layered(Icon(avatar, size * 0.84f), Icon(Art.Frames.Frame0, size));

    private void OnSignedIn()
    {
        SetWaiting(false);
        Gm.data.user.doneAddCredential = true;
    }

    private void OnLinked()
    {
        // Besides unlocking the interface, this sets doneAddCredential, after which
        // PopupSaveProgress.Connect signs in instead of linking.
        OnSignedIn();
        Gm.UpdateCurrentSignInMethod(ProviderID.Facebook);
        Gm.data.user.isSignedIn = true;
        PopupNotification.Show(Strings.Account.SignedInFacebook);
        // The link took the provider's photo as the avatar, so whatever shows the avatar must hear of it.
        AuthManager.Instance.OnAddCredentialSucceed.Raise();
        linkFbSucceed.Raise();
    }

    private void OnFailed() => Fail(Strings.Account.SignInFailed);

    private void Fail(Phrase why)
    {
        SetWaiting(false);
        PopupNotification.Show(why, PopupNotification.NotificationColor.Red);
    }

    private void SetWaiting(bool isWaiting)
    {
        // Input is blocked for the GUI as a whole, not just for this card, so each outcome of a
        // connection has to come back here with false.
        GUIManager.Instance.SetInteractable(!isWaiting);
        connectLoading.Active = isWaiting;
    }
}
