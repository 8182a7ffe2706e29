/*
 * Plays a Sound handle, rather than an id, through AudioAssistant.
 */
namespace Boltwick.Game.Services;

public sealed class EventSoundPlayer(Sound soundEvent) : SoundPlayer<Sound>
{
    public override void Play() => AudioAssistant.Instance.PlaySfx(soundEvent);
}
