/*
 * Draws a switch that holds no on/off value of its own. SetPointer slides the knob between X 46
 * and -46 and changes the track to match.
 */
namespace Boltwick.Game.Ui;

/// <summary>The kit's on/off switch. A tap only calls its action; the owner moves it.</summary>
public sealed class SettingItemToggler : Component
{
    private const float SlideTime = 0.1f;

    private static readonly Vector2 OnPos = new(46, 0);
    private static readonly Vector2 OffPos = -OnPos;

    private readonly Painted bg;
    private readonly Node pointer;

    public SettingItemToggler(Action onTap) => Content = Tappable(onTap, bg = new Painted(Track(Tone.Steel)).Sized(184, 84).Holding(
        pointer = new Painted(new Chunk(Tone.Cream, 48, Lip: 5) { Rim = 4 }).Sized(96)));

    public void SetPointer(bool isOn, bool isInstant)
    {
        var (place, track) = isOn ? (OnPos, Track(Tone.Green)) : (OffPos, Track(Tone.Steel));
        // A quick second tap must not leave two slides pulling the knob in opposite directions.
        pointer.StopTweens();
        pointer.MoveTo(place, SlideTime);
        // The track changes colour halfway through the slide, after 0.05 of its 0.1 seconds.
        Tween.After(pointer, SlideTime / 2, () => bg.Painting = track);
        // Finishing the tweens just started puts the knob in place at once.
        if (isInstant) pointer.FinishTweens();
    }

    private static Plate Track(Tone tone) => new(tone.Body, 42) { Edge = tone.Edge, Rim = 4, Sunk = 5 };
}
