namespace Boltwick.Game.Core;

partial class Qelt
{
    /// <summary>What a frame timer's counter holds once it has run out.</summary>
    public const float StopValue = float.NegativeInfinity;

    private const float ManualStep = 0.1f;

    /// <summary>Counts up, once a frame.</summary>
    /// <returns>0 while it runs, 1 in the frame in which it runs out, and -1 from then on.</returns>
    public static int ManualInvoke(ref float value, float time)
    {
        if (time < 0) return 1;
        if (value == StopValue) return -1;
        value += Time.Delta;
        return StopWhen(value >= time, ref value);
    }

    /// <summary>Counts down by the frame's time, or with a <paramref name="manualTime"/> by a tenth of a second a call.</summary>
    /// <inheritdoc cref="ManualInvoke" path="/returns"/>
    public static int ManualCountdown(ref float value, float manualTime)
    {
        if (value == StopValue) return -1;
        value -= manualTime <= 0 ? Time.Delta : ManualStep;
        return StopWhen(value <= 0, ref value);
    }

    public static void RemoveUnuseableObjects<T>(List<T> things) where T : IElement =>
        things.RemoveAll(thing => !thing.Exists() || !thing.Node.Active);

    public static void UIFollowGameobject(Node rect, IElement target) => UIFollowPosition(rect, target.Node.WorldPosition);

    /// <summary>Anchors a node, whose parent covers the picture, over a point of the world.</summary>
    public static void UIFollowPosition(Node rect, Vector2 pos)
    {
        var view = Scene.Camera.View;
        rect.Anchor = (pos - view.Min) / view.Size;
    }

    public static Sprite TextureToSpriteFull(Artwork text) => new(text) { Pivot = Anchors.BottomLeft };

    /// <summary>Steps a label through the texts.</summary>
    public static Tween TweenUI(Label ui_target, string[] targets, float time) =>
        Tween.Value(ui_target, 0, targets.Length - 1, time, step => ui_target.Text = targets[(int)step]);

    private static int StopWhen(bool isOver, ref float value)
    {
        if (isOver) value = StopValue;
        return isOver ? 1 : 0;
    }
}
