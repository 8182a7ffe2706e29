/*
 * Takes a new player name, checks its length and stores it once confirmed. SetName records what is
 * typed, and ContinueAfterEdit moves on to the confirmation. From there UnsureChangeName goes back
 * with the text kept, while ConfirmChangeName stores the name and closes the popup. OnEnable
 * starts again at the first step with an empty name.
 */
using Boltwick.Game.Backend;

namespace Boltwick.Game.Social;

/// <summary>Takes a new name in two steps: type it, then confirm it.</summary>
public sealed partial class ChangeNamePanel : VXComponent
{
    /// <summary>
    /// The minimum is checked on continuing, so 2 characters are refused and 3 pass; the maximum is
    /// given to the text field.
    /// </summary>
    public const int MinLength = 3, MaxLength = 16;

    private readonly Node editName, confirmName;
    private readonly Label previewNameText;
    private readonly UserAvatar avatar;
    private readonly InputField textInput;
    private string _newName = "";

    public void SetName(string text) => _newName = text;

    public void ContinueAfterEdit()
    {
        if (_newName.Length < MinLength)
        {
            PopupNotification.Show(Strings.Profile.NameTooShort, spawnTrans: textInput);
            textInput.Focus();
        }
        else
        {
            previewNameText.Text = _newName;
            ShowStep(confirmName);
            VXVibrate.Haptic(VxHapticTypes.LightImpact);
        }
        AnalyticManager.TrackSelectContent("button_continue", "edit_name");
    }

    public void UnsureChangeName()
    {
        ShowStep(editName);
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        AnalyticManager.TrackSelectContent("button_close", "confirm_change_name");
    }

    public void ConfirmChangeName()
    {
        // Comes before Close, because closing the popup leads back to the profile, which should
        // find the new name.
        UpdateUserName();
        Close();
        PopupNotification.Show(Strings.Profile.NameSaved);
        AnalyticManager.TrackSelectContent("button_save", "confirm_change_name");
    }

    public void UpdateUserName()
    {
        Gm.data.generalData.UserName = _newName;
        // Raised after the assignment, since listeners read the name from the live data.
        Evm.OnChangeName.Raise();
        FirestoreManager.Instance.PushUserGeneralData();
        // The private data is pushed only when this flag changes, at the first name saved.
        if (Gm.data.privateData.DoneInitName) return;

        Gm.data.privateData.DoneInitName = true;
        FirestoreManager.Instance.PushUserPrivateData();
    }

    public void Close()
    {
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        PopupEditProfile.Instance?.Close();
    }

    public void QuitEdit()
    {
        AnalyticManager.TrackSelectContent("button_close", "edit_name");
        PopupEditProfile.Instance?.Close();
    }

    protected override void OnEnable()
    {
        textInput.Text = _newName = "";
        avatar.Init(Gm.data.generalData.ProfileAvatarData);
        ShowStep(editName);
    }

    /// <summary>
    /// Compares by reference, so the step must be editName or confirmName; another node would hide
    /// both.
    /// </summary>
    private void ShowStep(Node step)
    {
        (editName.Active, confirmName.Active) = (step == editName, step == confirmName);
        if (step == editName) textInput.Focus();
    }
}
