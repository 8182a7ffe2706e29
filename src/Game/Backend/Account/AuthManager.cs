using Boltwick.Cloud.Wire;

namespace Boltwick.Game.Backend;

/// <summary>
/// The player's account. A new player gets an anonymous one in the background, and can later link a provider's credential to
/// it or change to the account that already carries one. Results come through the callbacks; nothing is thrown.
/// </summary>
public sealed partial class AuthManager : Singleton<AuthManager>
{
    /// <summary>By the provider that was signed in with, what the account's providers say of the player.</summary>
    public readonly Dictionary<string, ProviderRecord[]> providerUserInfoMap = [];

    public readonly Signal OnAddCredentialSucceed = new();

    private readonly FirebaseAnonymouslyAuth anonymousAuth;
    private readonly FirebaseGoogleAuth googleAuth;
    private readonly FirebaseCredentialManager credentialManager;

    /// <summary>Launches the game: once at start-up, and again after each sign-in.</summary>
    private Action? _onCheckSignedIn;

    public AuthManager()
    {
        anonymousAuth = Node.Attach(new FirebaseAnonymouslyAuth());
        googleAuth = Node.Attach(new FirebaseGoogleAuth());
        FacebookAuth = Node.Attach(new FirebaseFacebookAuth());
        credentialManager = Node.Attach(new FirebaseCredentialManager());
    }

    public FirebaseFacebookAuth FacebookAuth { get; }

    public CloudUser? CurrentUser => Outside.Cloud.Accounts.CurrentUser;

    private static GameData Data => GameManager.Instance.data;

    private static FirestoreManager Hub => FirestoreManager.Instance;

    /// <summary>Whether there is a network. Without one, tells the player.</summary>
    public static bool CheckNetwork()
    {
        if (!GameManager.NetworkAvailable) PopupNoInternet.Show();
        return GameManager.NetworkAvailable;
    }

    public void SignInWithDefaultMethod() => AnonymousSignIn(null, null);

    public void AnonymousSignIn(Action? onSucceed, Action? onFailed) => Conclude(anonymousAuth.SignIn(), "", onSucceed, () =>
    {
        Data.user.isCachedLocalData = true;
        onFailed?.Invoke();
        RepairAndLaunch();
    }).Forget();

    public void GoogleSignIn(Action? onSucceed, Action? onFailed) =>
        Conclude(googleAuth.SignIn(), ProviderID.Google, onSucceed, onFailed).Forget();

    public void FacebookSignIn(Action? onSucceed, Action? onFailed) => FacebookAuth.SignIn(onSucceed, onFailed);

    /// <summary>The end of every sign-in: the game lets go of the account before, loads this one and launches again.</summary>
    /// <param name="providerID">Empty for an anonymous account.</param>
    public void SignInSucceed(string userID, string providerID)
    {
        Data.user.tokenVerified = true;
        GameManager.Instance.PendingActionController.ResetFirstAction();
        EventGlobalManager.Instance.OnSignInSucceed.Raise();
        LoadAccount(userID, providerID).Forget();
        if (providerID != "") AnalyticManager.TrackUserLogin(providerID);
    }

    /// <summary>One of the callbacks runs, unless there is no network.</summary>
    public void LinkWithCredential(
        CredentialProvider provider, Action? onSucceed, Action? onHandleCredentialAlreadyInUse, Action? onFailed)
    {
        if (!CheckNetwork()) return;

        if (provider == CredentialProvider.Google) LinkGoogle(onSucceed, onHandleCredentialAlreadyInUse, onFailed).Forget();
        if (provider == CredentialProvider.Facebook)
            credentialManager.LinkWithCredential_Facebook(onSucceed, onFailed, onHandleCredentialAlreadyInUse);
    }

    public void UnlinkCredential(CredentialProvider provider, Action? onSucceed, Action? onFailed)
    {
        if (CheckNetwork()) credentialManager.UnlinkCredential(ProviderID.Of(provider), onSucceed, onFailed);
    }

    /// <summary>Forgets the providers' logins. The device keeps its account and its progress.</summary>
    public void SignOut()
    {
        if (Data.user.currentSignInMethods.Remove(ProviderID.Google)) VXDebug.Log("Auth - Sign out from GG");
        if (Data.user.currentSignInMethods.Remove(ProviderID.Facebook)) VXDebug.Log("Auth - Sign out from FB");
        googleAuth.SignOut();
        FacebookAuth.SignOut();
    }

    public void SignOut_Google() => googleAuth.SignOut();

    public void SignOut_Firebase() => Outside.Cloud.Accounts.SignOut();

    private async Task Conclude(Task<string> signIn, string providerID, Action? onSucceed, Action? onFailed)
    {
        var userID = await signIn;
        (userID == "" ? onFailed : onSucceed)?.Invoke();
        if (userID != "") SignInSucceed(userID, providerID);
    }

    private async Task LinkGoogle(Action? onSucceed, Action? onAlreadyInUse, Action? onFailed)
    {
        var outcome = await credentialManager.LinkWithCredential_Google();
        VXDebug.Log($"Auth error code: {outcome}");
        if (outcome == AuthError.CredentialAlreadyInUse)
        {
            // The login stays, for the player may now choose to change to that account.
            onAlreadyInUse?.Invoke();
            return;
        }
        (outcome == AuthError.None ? onSucceed : onFailed)?.Invoke();
        googleAuth.SignOut();
    }

    private async Task LoadAccount(string userID, string providerID)
    {
        // Whatever the player began now would be done to records that are about to be replaced.
        GUIManager.Instance.SetInteractable(false);
        try
        {
            if (!await Hub.VerifyAccount(userID, providerID)) ReturnToAccountBefore();
        }
        finally
        {
            GUIManager.Instance.SetInteractable(true);
        }
        _onCheckSignedIn?.Invoke();
    }

    /// <summary>The records never changed, so the sign-in is taken back and the game goes on as it was.</summary>
    private void ReturnToAccountBefore()
    {
        Outside.Cloud.Accounts.UndoSignIn();
        providerUserInfoMap.Clear();
        FacebookAuth.SignOut();
        Data.user.doneAddCredential &= Data.privateData.ProviderMap.Count > 0;
        if (LocalAccount is { } userID) Hub.SetUpMyUserDocumentRef(userID);
        Data.VerifyData(verifyGeneralData: true);
        EventGlobalManager.Instance.OnFinishLoadScene.AddOnce(() =>
            PopupNotification.Show(Strings.Account.SwitchFailed, PopupNotification.NotificationColor.Red));
    }

    private void RepairAndLaunch()
    {
        Data.VerifyData(verifyGeneralData: true);
        _onCheckSignedIn?.Invoke();
    }
}
