/*
 * Runs the popup that ties progress to Google or Facebook. OnAppear picks a section from the saved
 * state; a button that needs the cloud then checks the network and calls AuthManager, whose
 * callbacks end in Succeed, Fail, ShowAccount or ShowChoice. Each of those lowers the waiting
 * indicator or closes the popup. When a first link finds its credential in use, ShowChoice stores
 * the provider in contested, and SwitchAccount signs in with it.
 */
namespace Boltwick.Game.Backend;

/// <summary>Attaches the progress to a sign-in provider, brings back progress that is attached to one, and signs out.</summary>
public sealed partial class PopupSaveProgress : UIPanel
{
    /// <summary>
    /// The constructor assigns these nodes while it lays out the dialog. The first three are the
    /// sections, and ShowOnly keeps just one of them active.
    /// </summary>
    private readonly Node signInMethods;
    private readonly Node signedIn;
    private readonly Node chooseAccount;
    private readonly Node loading;
    private readonly Label emailText;
    private readonly Label fbName;
    private readonly Node signedInItemGoogle;
    private readonly Node signedInItemFb;
    private readonly VXButton linkAccountGoogle;
    private readonly VXButton linkAccountFb;
    private readonly Node safeSwitchButton;
    private readonly Node unSafeSwitchButton;

    /// <summary>Whose credential turned out to belong to another account.</summary>
    private CredentialProvider contested;

    public static PopupSaveProgress? Instance => Showing<PopupSaveProgress>();

    private static AuthManager Auth => AuthManager.Instance;

    private static GameData.UserData User => Gm.data.user;

    public static void Show() => Open<PopupSaveProgress>();

    public override void OnAppear()
    {
        base.OnAppear();
        ShowAccount();
    }

    public void SignIn_Google_OnClick() => Connect(CredentialProvider.Google, "sign_in_gg", Strings.Account.SignedInGoogle);

    public void SignIn_Facebook_OnClick() => Connect(CredentialProvider.Facebook, "sign_in_fb", Strings.Account.SignedInFacebook);

    public void LinkAccountGoogle() => LinkAnother(CredentialProvider.Google, "link_gg", Strings.Account.GoogleInUse);

    public void LinkAccountFacebook() => LinkAnother(CredentialProvider.Facebook, "link_fb", Strings.Account.FacebookInUse);

    public void SwitchAccount()
    {
        // Relies on contested, which ShowChoice sets before it reveals the section holding this
        // button.
        if (Begin("switch_account")) SignIn(contested, Strings.Account.SwitchFailed);
    }

    public void KeepCurrentProgress()
    {
        if (contested == CredentialProvider.Google) Auth.SignOut_Google();
        ClosePopupWithHaptic();
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonAuth, "keep_current");
    }

    public void SignOut_OnClick()
    {
        if (!Acknowledge("sign_out")) return;

        Auth.providerUserInfoMap.Clear();
        User.isSignedIn = false;
        // Has to come before the sign-out: a push is dropped unless the signed-in account still
        // owns the records and documents.
        FirestoreManager.Instance.PushAllLocalDataToCloud();
        Auth.SignOut();
        PopupNotification.Show(Strings.Account.SignedOut);
        Close();
    }

    public void ClosePopupWithHaptic()
    {
        Close();
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonClose, "pu_save_progress");
    }

    /// <returns>Whether there is a network to go on with.</returns>
    private static bool Acknowledge(string button)
    {
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonAuth, button);
        return AuthManager.CheckNetwork();
    }

    /// <summary>As <see cref="Acknowledge"/>, and the indicator then covers the buttons until the answer comes.</summary>
    private bool Begin(string button) => loading.Active = Acknowledge(button);

    private void ShowOnly(Node section)
    {
        foreach (var one in (ReadOnlySpan<Node>)[signInMethods, signedIn, chooseAccount]) one.Active = one == section;
        loading.Active = false;
    }

    private void ShowAccount()
    {
        ShowOnly(User.isSignedIn ? signedIn : signInMethods);
        var linked = Gm.data.privateData.ProviderMap;
        // Each provider shows either its linked row or its link button. With only Google in the
        // map, that is Google's row and Facebook's button.
        linkAccountGoogle.Active = !(signedInItemGoogle.Active = linked.ContainsKey(ProviderID.Google));
        linkAccountFb.Active = !(signedInItemFb.Active = linked.ContainsKey(ProviderID.Facebook));
        // The email comes from the signed-in account and is empty without a user or a Google
        // provider, whereas the Facebook name comes from the private record, where LinkWith stored
        // it.
        emailText.Text = Auth.CurrentUser?.Providers.FirstOrDefault(one => one.ProviderId == ProviderID.Google)?.Email ?? "";
        fbName.Text = Gm.data.privateData.FbName ?? "";
    }

    private void ShowChoice(CredentialProvider provider)
    {
        contested = provider;
        ShowOnly(chooseAccount);
        // Exactly one of the two shows, depending on whether this progress already has a
        // credential to come back by.
        safeSwitchButton.Active = User.doneAddCredential;
        unSafeSwitchButton.Active = !User.doneAddCredential;
    }

    /// <summary>
    /// Links only while the progress lies in an anonymous account, which signing in would leave behind for good.
    /// </summary>
    private void Connect(CredentialProvider provider, string button, Phrase success)
    {
        if (!Begin(button)) return;

        // A credential in use is no failure here: it leads to the choice between keeping this
        // progress and switching. In LinkAnother the same answer is only a message.
        if (User.doneAddCredential || User.isCachedLocalData) SignIn(provider, Strings.Account.SignInFailed);
        else Auth.LinkWithCredential(provider, OnLinked, () => ShowChoice(provider), () => Fail(Strings.Account.SignInFailed));

        void OnLinked()
        {
            User.isSignedIn = true;
            Gm.UpdateCurrentSignInMethod(ProviderID.Of(provider));
            PopupNotification.Show(success);
            Succeed();
        }
    }

    private void SignIn(CredentialProvider provider, Phrase failure)
    {
        // Anything but Google is taken for Facebook, so Anonymous must not be passed.
        if (provider == CredentialProvider.Google) Auth.GoogleSignIn(Succeed, () => Fail(failure));
        else Auth.FacebookSignIn(Succeed, () => Fail(failure));
    }

    private void LinkAnother(CredentialProvider provider, string button, Phrase inUse)
    {
        if (Begin(button)) Auth.LinkWithCredential(provider, OnLinked, () => Fail(inUse), () => Fail(Strings.Account.LinkFailed));

        void OnLinked()
        {
            // LinkWith has just changed the private record, so it is pushed; ShowAccount then
            // swaps the link button for the linked row and lowers the indicator.
            FirestoreManager.Instance.PushUserPrivateData();
            ShowAccount();
            Auth.OnAddCredentialSucceed.Raise();
        }
    }

    private void Succeed()
    {
        User.doneAddCredential = true;
        Auth.OnAddCredentialSucceed.Raise();
        // The popup may have been closed while the answer was on its way.
        if (IsOpen) Close();
    }

    private void Fail(Phrase why)
    {
        // The section stays as it was, so the player can try again.
        loading.Active = false;
        PopupNotification.Show(why, PopupNotification.NotificationColor.Red);
    }
}
