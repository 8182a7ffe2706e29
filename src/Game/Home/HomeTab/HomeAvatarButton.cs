/*
 * Shows the player's avatar and opens their own profile on a tap, which is also tracked. The
 * picture is read again from the saved profile after each event that may have changed it:
 * customizing, signing in or adding a credential.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Social;

namespace Boltwick.Game.Home;

/// <summary>The player's face in the corner of the home screen, which opens the profile.</summary>
public sealed class HomeAvatarButton : VXComponent
{
    private readonly UserAvatar avatar = new(128);

    public HomeAvatarButton() => Content = Tappable(ViewMyProfile, Layered(avatar));

    public void ViewMyProfile()
    {
        PopupUserProfile.ShowMine();
        AnalyticManager.TrackSelectContent("button_home", "avatar");
    }

    protected override void OnEnable()
    {
        // Drawn here as well, because the events tell only of later changes.
        ShowAvatar();
        Listen(Evm.OnCustomizeProfile, ShowAvatar);
        Listen(Evm.OnSignInSucceed, ShowAvatar);
        Listen(AuthManager.Instance.OnAddCredentialSucceed, ShowAvatar);
    }

    private void ShowAvatar() => avatar.Init(Gm.data.generalData.ProfileAvatarData);
}
