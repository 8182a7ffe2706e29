/*
 * Passes a haptic to the platform only while the player's setting allows it.
 */
namespace Boltwick.Game.Services;

public static class VXVibrate
{
    public static void Haptic(VxHapticTypes type)
    {
        if (GameManager.Instance.data.setting.haptic) Outside.Haptics.Play(type);
    }
}
