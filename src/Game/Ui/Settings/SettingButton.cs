/*
 * Opens the settings from home; passing false gives the popup its home buttons and not the quit
 * button.
 */
namespace Boltwick.Game.Ui;

/// <summary>The gear on the home screen.</summary>
public sealed class SettingButton : Component
{
    public SettingButton() => Content = IconButton(OpenSetting, Tone.Blue, Art.Icons.Gear, 112);

    public void OpenSetting()
    {
        PopupSetting.Show(isIngame: false);
        AnalyticManager.TrackSelectContent("button_home", "setting");
    }
}
