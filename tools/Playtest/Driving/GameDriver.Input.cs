namespace Boltwick.Playtest.Driving;

// Points are in the 1080 x 1920 picture, origin top left.
partial class GameDriver
{
    /// <summary>Seconds that a tap waits for its button to come within reach.</summary>
    private const float TapPatience = 10;

    /// <summary>A button that moves more pixels than this in a frame is still arriving.</summary>
    private const float Steady = 3;

    public void Tap(Vector2 point)
    {
        Stage.Pointer.Press(point);
        Frame();
        Stage.Pointer.Release(point);
        Frame();
    }

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    /// <summary>Taps a button as soon as a finger could, and fails if it stays hidden, covered or locked.</summary>
    /// <param name="name">Any of its <see cref="ButtonNames"/>.</param>
    public void Tap(string name) => TapWhenSteady(() => Reach(name), $"'{name}'");

    /// <summary>Taps a node, or the first button inside it, as soon as a finger could.</summary>
    public void Tap(IElement element) => TapWhenSteady(() => Reach(element), element.Node.ToString());

    public bool CanTap(string name) => Reach(name) != null;

    public bool CanTap(IElement element) => Reach(element) != null;

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Stage.Pointer.Press(from);
        Frame();
        var frames = Math.Max(1, (int)(seconds * FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
        {
            Stage.Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Frame();
        }
        Stage.Pointer.Release(to);
        Frame();
    }

    /// <param name="notches">Negative towards the end of a list.</param>
    public void Wheel(Vector2 point, float notches)
    {
        Stage.Pointer.Wheel(point, notches);
        Frame();
    }

    /// <summary>Types into the field that was tapped last.</summary>
    public void Type(string text)
    {
        if (Keyboard.Focus == null) throw Failure("No field has the keyboard.");
        Keyboard.Type(text);
        Frame();
    }

    public void Press(EditKey key)
    {
        Keyboard.Press(key);
        Frame();
    }

    /// <summary>Where the middle of something is in the picture.</summary>
    public Vector2 PointOf(IElement element) => Stage.Camera.ToPicture(element.Node.WorldRect.Center);

    private void TapWhenSteady(Func<Vector2?> reach, string what)
    {
        Vector2? point = null;
        if (!Within(TapPatience, IsSteady)) throw Failure($"{what} cannot be tapped.");
        Tap(point.GetValueOrDefault());

        bool IsSteady()
        {
            (var before, point) = (point, reach());
            return (point - before)?.Length() <= Steady;
        }
    }

    private Vector2? Reach(string name) =>
        Handlers(Stage.Root).Where(node => ButtonNames.Matches(node, name)).Select(PointOn).FirstOrDefault(point => point != null);

    private Vector2? Reach(IElement element) =>
        Handlers(element.Node).Concat(element.Node.Ancestry().Skip(1).Where(IsHandler).Take(1))
            .Select(PointOn).FirstOrDefault(point => point != null);

    /// <summary>A point at which a press would go to this node, as near its middle as there is one.</summary>
    private Vector2? PointOn(Node button)
    {
        ReadOnlySpan<float> fractions = [0.5f, 0.25f, 0.75f, 0.04f, 0.96f];
        if (!button.IsInteractable) return null;
        foreach (var y in fractions)
        {
            foreach (var x in fractions)
            {
                var point = Stage.Camera.ToPicture(button.ToWorld(button.LocalRect.At(new Vector2(x, y))));
                if (Picture.Contains(point) && Stage.Pointer.HandlerAt(point) == button) return point;
            }
        }
        return null;
    }

    private static IEnumerable<Node> Handlers(Node root) => root.IsShown ? root.Shown().Where(IsHandler) : [];

    private static bool IsHandler(Node node) =>
        node is IPointerHandler || node.Components.Any(component => component is IPointerHandler && component.IsRunning);
}
