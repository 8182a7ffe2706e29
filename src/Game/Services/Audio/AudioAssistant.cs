namespace Boltwick.Game.Services;

/// <summary>The game's one sound output: effects and music at the player's volumes.</summary>
public sealed class AudioAssistant : VXSingleton<AudioAssistant>
{
    private const float MusicFadeIn = 0.4f;
    private const float MusicFadeOut = 0.8f;
    private const float SfxFadeOut = 0.3f;

    private Playback? music;
    private (Sound Sound, long Frame) last;

    public float SfxVolume => Gm.data.setting.soundVolume * Cfg.audioCfg.SfxVolume;

    public float MusicVolume => Gm.data.setting.musicVolume * Cfg.audioCfg.MusicVolume;

    /// <summary>Null for an id that has no sound.</summary>
    public Playback? PlaySfx(Sfx sfx) => Cfg.audioCfg.GetSfx(sfx) is { } sound ? PlaySfx(sound) : null;

    /// <summary>Null for an empty handle. Keep the result to stop a loop or to set its step.</summary>
    public Playback? PlaySfx(Sound sound)
    {
        if (sound == default) return null;

        // A button clicks by itself; if its action asks for the same click, the two would only add up to a louder one.
        if (sound == last.Sound && Time.Frame == last.Frame && sound == Cfg.audioCfg.GetSfx(Sfx.Button)) return null;
        last = (sound, Time.Frame);
        return Mixer.Main.Effects.Play(sound);
    }

    public void StopAllSfx() => Mixer.Main.Effects.StopAll(SfxFadeOut);

    /// <summary>Starts the home music from its beginning. A level plays none, so that its own sounds are heard.</summary>
    public void PlayMusic()
    {
        StopMusic();
        music = Mixer.Main.Music.Play(Sounds.Music.Home, MusicFadeIn);
    }

    public void StopMusic() => music?.Stop(MusicFadeOut);

    protected override void OnEnable()
    {
        Listen(Evm.OnUpdateSetting, UpdateSoundSetting);
        Listen(Evm.OnStartLoadScene, StopAllSfx);
    }

    // A player who has turned the sound off must hear nothing, even if the settings were announced before this existed.
    protected override void OnStart() => UpdateSoundSetting();

    private void UpdateSoundSetting() => (Mixer.Main.Effects.Volume, Mixer.Main.Music.Volume) = (SfxVolume, MusicVolume);
}
