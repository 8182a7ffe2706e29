/*
 * Opens and closes the drawer and writes the player's music, sound and haptic settings. Init puts
 * it away at once, while ToggleSetting slides it and dims the play screen with it. Each setting
 * button changes its value first and then goes through Apply, which redraws the switches, raises
 * the settings event and tracks the change.
 */
namespace Boltwick.Game.Gameplay;

/// <summary>The drawer under the play screen's gear.</summary>
public sealed partial class IngameSetting : VXComponent
{
    private const float SlideTime = 0.25f;

    private readonly Node drawer;
    private readonly VXButton toggleBgButton;
    private readonly Switch music;
    private readonly Switch sound;
    private readonly Switch haptic;
    private readonly VXButton quitButton;
    private bool _isActive;

    private static GameData.SettingData Setting => Gm.data.setting;

    public bool IsOpen => _isActive;

    public void Init()
    {
        UpdateToggles();
        quitButton.Active = Cfg.gameCfg.onboardingConfig.IsUnlocked(OnboardingType.MainScreen);
        // A slide still running from before must not go on scaling the drawer after this reset.
        drawer.StopTweens();
        _isActive = drawer.Active = toggleBgButton.Active = false;
    }

    public void ToggleSetting()
    {
        // Input to the drawer is cut as soon as closing begins, although it stays in sight until
        // the slide is over.
        toggleBgButton.Active = drawer.Interactable = _isActive = !_isActive;
        drawer.StopTweens();
        if (_isActive)
        {
            // The settings popup may have changed them since.
            UpdateToggles();
            (drawer.Active, drawer.Scale) = (true, Vector2.UnitX);
            drawer.ScaleYTo(1, SlideTime, Ease.OutBack);
            PlayScreen.Instance?.EnableFade();
        }
        else
        {
            drawer.ScaleYTo(0, SlideTime, Ease.InBack);
            // The drawer is switched off only when the fade ends; fade and slide both take 0.25
            // seconds, so the slide can be seen in full.
            PlayScreen.Instance?.DisableFade(() => drawer.Active = false);
        }
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
    }

    public void ToggleMusic() => Apply(Tracking.SettingToggle.Bgm, Flip(ref Setting.musicVolume));

    public void ToggleSound() => Apply(Tracking.SettingToggle.Sfx, Flip(ref Setting.soundVolume));

    public void ToggleHaptic() => Apply(Tracking.SettingToggle.Haptic, Setting.haptic = !Setting.haptic);

    public void QuitLevel()
    {
        PopupQuit.Show();
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
    }

    /// <summary>
    /// Volume is treated as on or off: 0.4 becomes 0 and returns false, and the next flip gives 1,
    /// not 0.4.
    /// </summary>
    private static bool Flip(ref float volume) => (volume = volume > 0 ? 0 : 1) > 0;

    private void MoreSettings()
    {
        ToggleSetting();
        PlayScreen.Instance?.OpenSetting();
    }

    /// <summary>
    /// The callers' arguments have already stored the new value, so the switches and the event's
    /// listeners read it here.
    /// </summary>
    private void Apply(Tracking.SettingToggle setting, bool isOn)
    {
        UpdateToggles();
        Evm.OnUpdateSetting.Raise();
        VXVibrate.Haptic(VxHapticTypes.LightImpact);
        AnalyticManager.TrackSwitchSetting(setting, isOn);
    }

    private void UpdateToggles()
    {
        music.Show(Setting.musicVolume > 0);
        sound.Show(Setting.soundVolume > 0);
        haptic.Show(Setting.haptic);
    }
}
