/*
 * Lets the player try on avatars and frames, and writes the choice to the profile data on saving.
 * OnEnable takes the worn ids as the baseline, previews them and listens to both lists, whose taps
 * arrive at PreviewAvatar and PreviewFrame. A difference between the new and current ids decides
 * whether saving does anything and whether quitting asks first. Leaving closes the whole popup
 * through ClosePanel.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>Tries avatars and frames on. Nothing changes until it is saved.</summary>
public sealed partial class ChangeAvatarPanel : VXComponent
{
    private readonly TabStrip subTabs;
    private readonly AvatarList avatarList;
    private readonly FrameList frameList;
    private readonly UserAvatar previewAvatar;
    private readonly VXButton saveButton;
    private int _currentProfileAvatar, _newProfileAvatar;
    private int _currentProfileFrameId, _newProfileFrameId;

    /// <summary>A dialog of its own, for the popup to hold over everything else.</summary>
    public Node QuitWarningPanel { get; }

    /// <summary>
    /// Compares ids instead of recording taps, so going from avatar 3 to 5 and back to 3 is no
    /// change.
    /// </summary>
    public bool AnyChangeOnAvatar => _newProfileAvatar != _currentProfileAvatar;

    public bool AnyChangeOnFrame => _newProfileFrameId != _currentProfileFrameId;

    public bool AnyChange => AnyChangeOnAvatar || AnyChangeOnFrame;

    private static ProfileAvatarData Worn => Gm.data.generalData.ProfileAvatarData;

    public void Init()
    {
        subTabs.InitOnce();
        TurnOn();
    }

    public void TurnOn() => subTabs.SetTab(0);

    public void PreviewAvatar(int avatarID)
    {
        _newProfileAvatar = avatarID;
        // The photo is found through the provider's uris, while other avatars are looked up by id.
        if (avatarID == ProfileAvatarData.ProviderPhoto) previewAvatar.SetAvatar(Worn.ProviderAvatarUriMap);
        else previewAvatar.SetAvatar(avatarID);
        ShowChange();
    }

    public void PreviewFrame(int frameID)
    {
        previewAvatar.SetFrame(_newProfileFrameId = frameID);
        ShowChange();
    }

    public void SaveChange()
    {
        if (AnyChangeOnAvatar) AnalyticManager.TrackCustomAvatar(Worn.AvatarID = _newProfileAvatar);
        if (AnyChangeOnFrame) Worn.FrameID = _newProfileFrameId;
        // Still true after the writes above, because the current ids keep their old values until
        // the next OnEnable.
        if (AnyChange)
        {
            // Raised once both ids are stored, because listeners such as ProfileGeneralInfo read
            // the live data again.
            Evm.OnCustomizeProfile.Raise();
            ClosePanel();
            PopupNotification.Show(Strings.Profile.LookSaved);
            FirestoreManager.Instance.PushUserGeneralData();
        }
        AnalyticManager.TrackSelectContent("button_save", "edit_avatar");
    }

    public void QuitEdit()
    {
        QuitWarningPanel.Active = AnyChange;
        if (AnyChange) AudioAssistant.Instance.PlaySfx(Sfx.Notification);
        else ClosePanel();
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        AnalyticManager.TrackSelectContent("button_close", "edit_avatar");
    }

    public void ConfirmQuit()
    {
        QuitWarningPanel.Active = false;
        ClosePanel();
        AnalyticManager.TrackSelectContent("button_continue", "confirm_edit_avatar");
    }

    public void ConfirmSave()
    {
        QuitWarningPanel.Active = false;
        SaveChange();
        AnalyticManager.TrackSelectContent("button_save", "confirm_edit_avatar");
    }

    public void ClosePanel()
    {
        PopupEditProfile.Instance?.Close();
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
    }

    protected override void OnEnable()
    {
        (_currentProfileAvatar, _currentProfileFrameId) = (Worn.AvatarID, Worn.FrameID);
        // The baseline must be set before this, since each preview ends in ShowChange, which
        // compares with it. Only after the second call do both pairs match, which leaves the save
        // button greyed.
        PreviewAvatar(_currentProfileAvatar);
        PreviewFrame(_currentProfileFrameId);
        // Moves the ticks back to what is worn, as an abandoned preview leaves them on another
        // option.
        avatarList.CheckRemarkChooseSign();
        frameList.CheckRemarkChooseSign();
        QuitWarningPanel.Active = false;
        Listen(avatarList.OnPreviewAvatar, PreviewAvatar);
        Listen(frameList.OnPreviewFrame, PreviewFrame);
    }

    private void ShowChange()
    {
        saveButton.Node.Greyed = !AnyChange;
        previewAvatar.Bump(0.1f);
    }
}
