/*
 * Shows the player's settings and writes each tap straight into Gm.data.setting. OnAppear sets the
 * switches from the stored values; after that, each switch method changes its value and lets Apply
 * move the switch and raise Evm.OnUpdateSetting. The remaining buttons lead to other popups or a
 * link. The close control leaves by the closer's animation, while a sign-in or a scene load calls
 * Close directly.
 */
using Boltwick.Game.Backend;
using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Ui;

/// <summary>Changes the settings in place; they reach the disk with the next save.</summary>
public sealed partial class PopupSetting : UIPanel
{
    private readonly SettingItemToggler musicToggler;
    private readonly SettingItemToggler soundToggler;
    private readonly SettingItemToggler vibrationToggler;
    private readonly SettingItemToggler notificationToggler;
    private readonly PopupAnimCloser animCloser;
    private readonly Node homeButtons;
    private readonly Node ingameButtons;
    private readonly Label currentLocaleText;
    private bool isIngame;

    public static PopupSetting? Instance => Showing<PopupSetting>();

    private static GameData.SettingData Setting => Gm.data.setting;

    /// <summary>
    /// Open runs this callback before OnAppear, which needs the flag to choose the buttons.
    /// </summary>
    public static void Show(bool isIngame) => Open<PopupSetting>(popup => popup.isIngame = isIngame);

    public override void OnAppear()
    {
        base.OnAppear();
        // The same panel serves every showing, so the switches are set without a slide from where
        // they last stood.
        musicToggler.SetPointer(Setting.musicVolume > 0, isInstant: true);
        soundToggler.SetPointer(Setting.soundVolume > 0, isInstant: true);
        vibrationToggler.SetPointer(Setting.haptic, isInstant: true);
        notificationToggler.SetPointer(Setting.enablePn, isInstant: true);
        homeButtons.Active = !isIngame;
        // In a level whose player has not yet unlocked the main screen, neither group of buttons
        // shows.
        ingameButtons.Active = isIngame && Cfg.gameCfg.onboardingConfig.IsUnlocked(OnboardingType.MainScreen);
        UpdateLocaleText();
    }

    /// <summary>
    /// The volume goes by reference, so that the shared method changes the stored setting and not a
    /// copy.
    /// </summary>
    public void SwitchSound() => SwitchVolume(ref Setting.soundVolume, soundToggler, Tracking.SettingToggle.Sfx, "sound");

    public void SwitchMusic() => SwitchVolume(ref Setting.musicVolume, musicToggler, Tracking.SettingToggle.Bgm, "music");

    public void SwitchVibrate()
    {
        Apply(vibrationToggler, Setting.haptic = !Setting.haptic);
        AnalyticManager.TrackSwitchSetting(Tracking.SettingToggle.Haptic, Setting.haptic);
        Acknowledge("vibrate");
    }

    public void SwitchNotification()
    {
        Apply(notificationToggler, Setting.enablePn = !Setting.enablePn);
        Acknowledge("notification");
    }

    public void SaveProgress()
    {
        // Closes directly, not through the closer, so that the settings are put away before the
        // next popup opens.
        Close();
        PopupSaveProgress.Show();
        Acknowledge("save_progress");
    }

    public void ChangeLanguage() => PopupSelectLanguage.Show();

    public void Support_OnClick()
    {
        Links.Open(RemoteConfigManager.Instance.supportLink);
        Acknowledge("support");
    }

    public void Credit_OnClick()
    {
        PopupNotification.Show(Strings.Settings.CreditsNote);
        Acknowledge("credit");
    }

    public void QuitLevel()
    {
        PopupQuit.Show();
        // CloseByAnim sends its own report, so quitting reports the close as well as the quit.
        CloseByAnim();
        Acknowledge("quit_level");
    }

    public void CloseByAnim()
    {
        animCloser.Close();
        AnalyticManager.TrackSelectContent("button_close", "pu_setting");
    }

    /// <summary>The store delivers what is owed by itself, so there is nothing more to do.</summary>
    public void OnClickRestorePurchase() => AudioAssistant.Instance.PlaySfx(Sfx.Button);

    public void UpdateLocaleText() => currentLocaleText.Text = Localization.Current.Name;

    protected override void RegisterEvent()
    {
        // OnAppear starts this listening and OnDisappear ends it, so a closed popup does not react
        // to either event.
        Listen(Evm.OnSignInSucceed, Close);
        Listen(Evm.OnStartLoadScene, Close);
    }

    private static void SwitchVolume(ref float volume, SettingItemToggler toggler, Tracking.SettingToggle kind, string item)
    {
        // Only on and off are kept: a volume of 0.6 becomes 0, and the next tap gives 1, not 0.6.
        volume = volume > 0 ? 0 : 1;
        Apply(toggler, volume > 0);
        AudioAssistant.Instance.PlaySfx(Sfx.Button);
        AnalyticManager.TrackSwitchSetting(kind, volume > 0);
        AnalyticManager.TrackSelectContent("setting_item", item);
    }

    /// <summary>
    /// The caller must store the new value first, since listeners to the event may read the
    /// settings at once.
    /// </summary>
    private static void Apply(SettingItemToggler toggler, bool isOn)
    {
        toggler.SetPointer(isOn, isInstant: false);
        Evm.OnUpdateSetting.Raise();
    }

    /// <summary>
    /// The volume switches do not come here: they answer a tap with a sound in place of the haptic.
    /// </summary>
    private static void Acknowledge(string item)
    {
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        AnalyticManager.TrackSelectContent("setting_item", item);
    }
}
