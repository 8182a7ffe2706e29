namespace Boltwick.Game.Events.Contests;

/// <summary>The level's number between its two cards: lit once reached, and gold while the gold pass is on.</summary>
public sealed class UIPassColumnLevel : Component
{
    public const float Side = 104;

    private readonly Painted imageActive;
    private readonly Label textLevel;

    public UIPassColumnLevel() => Content =
        Layered(textLevel = Lettering()).Sized(Side).On(imageActive = new Painted(new Chunk(Tone.Steel, Side / 2, Lip: 8)));

    public int Level { get; private set; }

    public void Set(int level, bool active, bool premium)
    {
        Level = level;
        textLevel.Text = $"{level}";
        var look = !active ? Tone.Steel : premium ? Tone.Gold : Tone.Green;
        imageActive.Painting = new Chunk(look, Side / 2, Lip: 8);
        textLevel.Edged(look);
    }
}
