/*
 * Gives the adjustors a common row, with a step button on each side of the element that a subclass
 * passes to Between. A tap goes through Step, which runs the subclass's Decrease or Increase and
 * then reports it.
 */
namespace Boltwick.Game.Social;

/// <summary>A value between two buttons that step it.</summary>
public abstract class OptionsAdjustor<T> : Component
{
    protected const float ValueWidth = 270;
    protected const float ValueHeight = 100;

    public abstract void Init();
    public abstract void Increase();
    public abstract void Decrease();
    public abstract T GetValue();
    public abstract void SetValue(T newValue);

    protected Stack Between(Artwork less, IElement value, Artwork more) => Row(
        IconButton(() => Step(Decrease, "decrease"), Tone.Blue, less, 96).Named(nameof(Decrease)),
        value,
        IconButton(() => Step(Increase, "increase"), Tone.Blue, more, 96).Named(nameof(Increase))).Spaced(12);

    /// <summary>
    /// Reporting sits here and not in Increase or Decrease, so calling those from code reports no
    /// tap.
    /// </summary>
    private static void Step(Action change, string contentId)
    {
        change();
        Guilds.Press(contentId, ContentTypeValue.ButtonAdjust);
    }
}
