/*
 * Fills in the head of a profile from a UserGeneralData and opens the name and avatar editors.
 * Initialize stores the data, draws everything from it and then settles _canEdit. While enabled,
 * the component also listens for changes of name and look. Those handlers read the live data in
 * Gm.data rather than _generalInfo, and do nothing unless _canEdit is set.
 */
namespace Boltwick.Game.Social;

/// <summary>The head of a profile: avatar, name, level, guild and id.</summary>
public sealed partial class ProfileGeneralInfo : VXComponent
{
    private readonly Label nameText, guildNameText, userIDText, levelText;
    private readonly GuildBadge guildBadge;
    private readonly UserAvatar userAvatar;
    private readonly VXButton editNameButton, editAvatarButton;
    private UserGeneralData _generalInfo = new();
    /// <summary>
    /// False until Initialize has run, so an event that arrives earlier leaves the name and avatar
    /// alone.
    /// </summary>
    private bool _canEdit;

    public void Initialize(UserGeneralData data, string? userID, bool editable)
    {
        _generalInfo = data;
        DisplayInfo();
        // The id must also be the local player's, so passing editable as true does not show the
        // buttons on somebody else's profile.
        editNameButton.Active = editAvatarButton.Active = _canEdit = editable && userID == Gm.data.generalData.UserID;
    }

    public void DisplayInfo()
    {
        nameText.Text = _generalInfo.UserName;
        levelText.Format(Strings.Ui.Level, _generalInfo.Level.ToFormatString());
        userAvatar.Init(_generalInfo.ProfileAvatarData);
        // The guild id decides, so a badge in the data is ignored when there is no guild.
        guildBadge.SetBadge(string.IsNullOrEmpty(_generalInfo.GuildID) ? GuildBadge.NoGuild : _generalInfo.GuildBadge);
        UpdateGuildText();
        UpdateUserIDText();
    }

    public void UpdateGuildText()
    {
        if (string.IsNullOrEmpty(_generalInfo.GuildID)) guildNameText.Phrase = Strings.Profile.NoGuild;
        else guildNameText.Text = _generalInfo.GuildName ?? "";
    }

    public void UpdateUserIDText()
    {
        // Without an id the label is hidden, as its text would be the bare prefix.
        userIDText.Active = !string.IsNullOrEmpty(_generalInfo.PlayerID);
        userIDText.Text = $"UserID: {_generalInfo.PlayerID?.ToUpperInvariant()}";
    }

    public void HandleNameChange()
    {
        if (_canEdit) nameText.Text = Gm.data.generalData.UserName;
    }

    public void HandleCustomProfile()
    {
        if (_canEdit) userAvatar.Init(Gm.data.generalData.ProfileAvatarData);
    }

    public void EditName()
    {
        PopupEditProfile.Show(ProfileEditType.EditName);
        AnalyticManager.TrackSelectContent("button_edit", "profile_name");
    }

    public void EditAvatar()
    {
        if (!_canEdit) return;

        PopupEditProfile.Show(ProfileEditType.EditAvatar);
        AnalyticManager.TrackSelectContent("button_edit", "profile_avatar");
    }

    protected override void OnEnable()
    {
        Listen(Evm.OnChangeName, HandleNameChange);
        Listen(Evm.OnCustomizeProfile, HandleCustomProfile);
    }
}
