/*
 * Animates a number and a bar as coroutines that advance once per fixed step. Both finish by
 * writing the exact new value, whatever the steps added up to.
 */
namespace Boltwick.Game.Ui;

public sealed partial class GUIManager
{
    private const float CountTime = 0.3f;
    private const float FillTime = 1;

    /// <summary>Counts half of the way and then jumps to the new value.</summary>
    public static IEnumerator<Wait> TextAnim(Label label, long oldValue, long newValue)
    {
        // At a step of 0.02, going from 0 to 600 gives 20 a step, so the count gets to about 300
        // before the jump. A change of 1 or less a step skips the count.
        var speed = Time.FixedStep * ((newValue - oldValue) / CountTime) * 0.5f;
        var current = oldValue;
        for (var elapsed = 0f; MathF.Abs(speed) > 1 && elapsed < CountTime; elapsed += Time.FixedStep)
        {
            current += (long)speed;
            label.Text = current.ToFormatString();
            yield return Wait.FixedStep;
        }
        label.Text = newValue.ToFormatString();
    }

    public static IEnumerator<Wait> ProgressAnim(ProgressBar bar, float oldFill, float newFill)
    {
        for (var elapsed = Time.FixedStep; elapsed < FillTime; elapsed += Time.FixedStep)
        {
            bar.Value = float.Lerp(oldFill, newFill, elapsed / FillTime);
            yield return Wait.FixedStep;
        }
        bar.Value = newFill;
    }
}
