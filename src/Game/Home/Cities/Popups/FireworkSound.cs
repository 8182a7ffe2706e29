/*
 * Plays the launch and burst sounds that Fireworks triggers for each rocket.
 */
namespace Boltwick.Game.Home;

public static class FireworkSound
{
    public static void ShootSound() => AudioAssistant.Instance.PlaySfx(Sounds.Town.FireworkShoot);

    public static void ExplodeSound() => AudioAssistant.Instance.PlaySfx(Sounds.Town.FireworkExplode);
}
