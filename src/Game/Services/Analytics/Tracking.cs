namespace Boltwick.Game.Services;

/// <summary>The vocabularies of the analytics events. Their members are sent, and saved, by name.</summary>
public static class Tracking
{
    public enum Currency
    {
        None = 0,
        Gold = 1,
        BuildToken = 2,
        Booster_ExtraHole = 3,
        Booster_Hammer = 4,
        Booster_DualToolbox = 5,
    }

    public enum SettingToggle
    {
        Bgm = 0,
        Sfx = 1,
        Haptic = 2,
    }

    public enum Screen
    {
        Map = 0,
        Gameplay = 1,
    }
}
