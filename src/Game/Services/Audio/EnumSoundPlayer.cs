/*
 * Plays the sound configured for one Sfx id through AudioAssistant.
 */
namespace Boltwick.Game.Services;

public sealed class EnumSoundPlayer(Sfx sound) : SoundPlayer<Sfx>
{
    public override void Play() => AudioAssistant.Instance.PlaySfx(sound);
}
