namespace Boltwick.Game.Core;

partial class Utils
{
    public static void KillTween(Tween? tween)
    {
        if (tween is { IsPlaying: true }) tween.Stop();
    }

    public static void KillSequence(Sequence? sequence) => KillTween(sequence);

    /// <summary>Counts on a label in real time, so also while the game is paused.</summary>
    /// <param name="format">Has the whole number as its <c>{0}</c>.</param>
    public static void ChangeText(Label text, long start, long end, float duration, string format = "{0}") =>
        Tween.Value(text, 0, 1, duration,
            t => text.Text = string.Format(format, (long)(start + (decimal)t * ((decimal)end - start))))
            .Unscaled();

    /// <param name="format">Has the number's text as its <c>{0}</c>.</param>
    public static void ChangeText(Label text, float start, float end, float duration, string format) =>
        Tween.Value(text, start, end, duration, value => text.Text = string.Format(format, $"{value}")).Unscaled();

    public static void ChangeImageFill(Sprite image, float start, float end, float duration) =>
        Tween.Value(image, start, end, duration, fill => image.Fill = fill);

    public static void ChangeImageWidth(Node image, float end, float duration) =>
        image.ResizeTo(image.Size with { X = end }, duration);

    /// <summary>Scales an element so that its neighbours in a layout make room as it goes.</summary>
    public static Tween DOScale(IElement element, float endValue, float duration) =>
        Tween.Value(element, element.Node.Zoom, endValue, duration, zoom => element.Node.Zoom = zoom);

    /// <summary>Ends once the condition has held for more than <paramref name="delay"/> seconds on end.</summary>
    public static IEnumerator<Wait> WaitFor(Func<bool> action, float delay)
    {
        for (var held = 0f; held <= delay;)
        {
            held = action() ? held + Time.Delta : 0;
            yield return Wait.Frame;
        }
    }
}
