namespace Boltwick.Game.Services;

public sealed class SoundConfig
{
    public List<SfxData> sfxList = [];
    public float MusicVolume = 1;
    public float SfxVolume = 1;

    /// <summary>The first entry of an id wins; null when it has none.</summary>
    public Sound? GetSfx(Sfx sfx) => sfxList.Find(entry => entry.type == sfx) is { } entry ? new Sound(entry.eventRef) : null;

    public sealed class SfxData
    {
        public Sfx type;

        /// <summary>The score's path below <c>content/audio</c>, without the extension.</summary>
        public string eventRef = "";
    }
}
