namespace Boltwick.Engine.Layout;

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}

public static class AxesExtensions
{
    /// <summary>The first vector on these axes, the second on the others.</summary>
    public static Vector2 Select(this Axes axes, Vector2 on, Vector2 off) =>
        new((axes & Axes.X) != 0 ? on.X : off.X, (axes & Axes.Y) != 0 ? on.Y : off.Y);
}
