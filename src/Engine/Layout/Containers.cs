/*
 * Sets a property and returns the same container as its own type, so that calls can be chained;
 * each assignment asks for a layout pass through the property's setter.
 */
namespace Boltwick.Engine.Layout;

/// <summary>The chaining words of <see cref="Elements"/> that only containers know.</summary>
public static class Containers
{
    public static T Padded<T>(this T container, Insets padding) where T : Container
    {
        container.Padding = padding;
        return container;
    }

    public static T Padded<T>(this T container, float horizontal, float vertical) where T : Container =>
        container.Padded(new Insets(horizontal, vertical));

    public static T Aligned<T>(this T container, Vector2 align) where T : Container
    {
        container.Align = align;
        return container;
    }

    public static T Spaced<T>(this T container, float gap) where T : Container
    {
        // A grid takes the one gap on both axes, and a container of another kind comes back
        // unchanged.
        if (container is Stack stack) stack.Gap = gap;
        else if (container is Grid grid) grid.Gap = new Vector2(gap);
        return container;
    }
}
