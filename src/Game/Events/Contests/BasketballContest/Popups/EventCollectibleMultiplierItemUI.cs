/*
 * Serves as a fixed step or as the moving pointer, chosen once in the constructor. Both show a
 * number through Init, and the pointer alone holds the particles that UpdateMultiplyValue plays.
 */
namespace Boltwick.Game.Events.Contests;

/// <summary>One step of the multiplier scale, or the pointer that sits over the current one.</summary>
public sealed class EventCollectibleMultiplierItemUI : Component
{
    private const float PulseTime = 0.2f;

    private readonly Label multiplyText;
    private readonly Particles increaseMultiplyFx = new(Effects.SparkleBurst);

    public EventCollectibleMultiplierItemUI(bool isPointer = false) => Content = isPointer
        ? new Painted(new Chunk(Tone.Orange, 34, Lip: 8)).Sized(184, 108).Holding(
            Icon(Art.Icons.Flame, 64).Pinned(Anchors.TopLeft, 12, -6),
            multiplyText = Number().Edged(Tone.Orange).At(0, 4),
            increaseMultiplyFx)
        : Slab(Tone.Indigo, 28).Sized(164, 84).Holding(multiplyText = Lettering().At(0, 5));

    /// <summary>
    /// Sets the number with no effect, for the first showing.
    /// </summary>
    public void Init(int value) => multiplyText.Text = value.ToQuantityString();

    /// <summary>
    /// False for isIncrease means a drop, with the smaller pulse and the other sound.
    /// BasketballCollectibleMultiplier doesn't get here when the level is unchanged.
    /// </summary>
    public void UpdateMultiplyValue(int value, bool isIncrease)
    {
        Init(value);
        this.ScaleTo(isIncrease ? 1.4f : 0.8f, PulseTime).Yoyo(2);
        AudioAssistant.Instance.PlaySfx(isIncrease ? Sounds.Ui.Sparkle : Sounds.Ui.Denied);
        if (isIncrease) increaseMultiplyFx.Play();
    }
}
