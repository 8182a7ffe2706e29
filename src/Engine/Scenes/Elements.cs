using System.Diagnostics.CodeAnalysis;

namespace Boltwick.Engine.Scenes;

/// <summary>The words that layouts are written in. Each gives its element back, so they chain.</summary>
public static class Elements
{
    /// <summary>The one way to ask whether something is still there: neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IElement? element) => element is { IsDestroyed: false };

    extension<T>(T element) where T : IElement
    {
        /// <summary>What Playtest taps it by.</summary>
        public T Named(string name) => element.Edit(node => node.Name = name);

        public T At(float x, float y) => element.At(new Vector2(x, y));

        /// <summary>Without a closure, as what a pool hands out is put in place in the middle of a frame.</summary>
        public T At(Vector2 position)
        {
            element.Node.Position = position;
            return element;
        }

        /// <summary>Sets it against that side or corner of its parent, inside it and outside any layout.</summary>
        public T Docked(Vector2 side, float x = 0, float y = 0) => element.Pivoted(side).Pinned(side, x, y);

        /// <summary>Puts its pivot on that point of its parent, outside any layout: a badge on a corner.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            element.Edit(node => (node.IgnoresLayout, node.Anchor) = (true, anchor)).At(x, y);

        public T Pivoted(Vector2 pivot) => element.Edit(node => node.Pivot = pivot);

        public T Sized(float width, float height) => element.Edit(node => node.Size = new Vector2(width, height));

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width) => element.Edit(node => node.Width = width);

        public T Tall(float height) => element.Edit(node => node.Height = height);

        /// <summary>Covers its parent, outside any layout.</summary>
        public T Filling(Insets margin = default) =>
            element.Edit(node => (node.IgnoresLayout, node.Margin, node.Stretch) = (true, margin, Axes.Both));

        /// <summary>As wide as its parent, or as the column that it stands in.</summary>
        public T FullWidth(float margin = 0) =>
            element.Edit(node => (node.Margin, node.Stretch) = (new Insets(margin, 0), Axes.X));

        /// <summary>Takes the spare length of the stack that it stands in.</summary>
        public T Growing(float share = 1) => element.Edit(node => node.Grow = share);

        public T Zoomed(float zoom) => element.Edit(node => node.Zoom = zoom);

        /// <summary>For something measured in pixels that stands among world units.</summary>
        public T InWorld() => element.Edit(node => node.Zoom /= Camera.PixelsPerUnit);

        public T Turned(float degrees) => element.Edit(node => node.Rotation = degrees);

        public T Mirrored() => element.Edit(node => node.Scale *= new Vector2(-1, 1));

        public T Tinted(Color tint) => element.Edit(node => node.Tint = tint);

        public T Faded(float alpha) => element.Edit(node => node.Alpha = alpha);

        public T Inactive() => element.Edit(node => node.Active = false);

        public T Sorted(int layer, int order = 0) => element.Sorted(new Sorting(layer, order));

        /// <summary>Without a closure, as what follows something that moves may be sorted anew in every step.</summary>
        public T Sorted(Sorting sorting)
        {
            element.Node.Sorting = sorting;
            return element;
        }

        public T Clipping(float radius = 0) => element.Edit(node => (node.ClipsChildren, node.ClipRadius) = (true, radius));

        /// <summary>Stops the pointer from reaching what lies under it.</summary>
        public T Blocking() => element.Edit(node => node.HitTarget = true);

        /// <summary>Attaches a component to the element's own node.</summary>
        public T With(Component component) => element.Edit(node => node.Attach(component));

        public T Holding(params IEnumerable<IElement> children) => element.Edit(node => node.AddAll(children));

        /// <summary>Puts a background under a container's children, as large as the container.</summary>
        public T On(IElement background) => element.Edit(node => node.Add(background.Filling()).Node.MoveToBack());

        private T Edit(Action<Node> edit)
        {
            edit(element.Node);
            return element;
        }
    }
}
