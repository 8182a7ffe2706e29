namespace Boltwick.Game.Ui;

internal static class AxisScale
{
    /// <summary>Scales both axes together, or each with its own easing. Gives the tween to hang the completion on.</summary>
    public static Tween ScaleAxes(
        this Node node, float to, float time, bool separate, Easing both, Easing x, Easing y, bool unscaled, float delay = 0)
    {
        if (!separate) return node.ScaleTo(to, time, both).Delay(delay).Unscaled(unscaled);
        node.ScaleYTo(to, time, y).Delay(delay).Unscaled(unscaled);
        return node.ScaleXTo(to, time, x).Delay(delay).Unscaled(unscaled);
    }
}
