namespace Boltwick.Game.Social;

/// <summary>Changes the player's name or look, and leads back to the profile.</summary>
public sealed partial class PopupEditProfile : UIPanel
{
    private readonly ChangeNamePanel editNamePanel;
    private readonly ChangeAvatarPanel editAvatarPanel;
    private readonly Label title;

    public static PopupEditProfile? Instance => Showing<PopupEditProfile>();

    public static void Show(ProfileEditType editType) => Open<PopupEditProfile>().Init(editType);

    public override void Close()
    {
        base.Close();
        PopupUserProfile.ShowMine();
    }

    private void Init(ProfileEditType editType)
    {
        // A page resets itself as it is enabled, also when the last showing is still on its way out.
        editNamePanel.Active = editAvatarPanel.Active = false;
        editNamePanel.Active = editType == ProfileEditType.EditName;
        editAvatarPanel.Active = editType == ProfileEditType.EditAvatar;
        title.Phrase = editNamePanel.Active ? Strings.Profile.NameTitle : Strings.Profile.LookTitle;
        if (editAvatarPanel.Active) editAvatarPanel.Init();
    }

    private void QuitEdit()
    {
        if (editAvatarPanel.Active) editAvatarPanel.QuitEdit();
        else editNamePanel.QuitEdit();
    }
}
