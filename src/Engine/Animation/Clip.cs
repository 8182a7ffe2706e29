namespace Boltwick.Engine.Animation;

/// <summary>
/// Keyframes for a tree of nodes, played by an <see cref="Animator"/>. Plain values are spread evenly over the length.
/// Positions and angles add to the pose that a node has when the clip is made, and scales multiply it.
/// </summary>
public sealed class Clip(string name, float length)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool Loops { get; private set; }

    internal string? Next { get; private set; }
    internal List<Track> Tracks { get; } = [];
    internal List<(float Time, Action Call)> Events { get; } = [];

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>The clip that follows when nothing else is queued. Without one the last pose is held.</summary>
    public Clip Then(string next)
    {
        Next = next;
        return this;
    }

    public Clip Event(float time, Action call)
    {
        Events.Add((time, call));
        return this;
    }

    public Clip X(IElement element, params float[] values) => X(element, Evenly(values));

    public Clip X(IElement element, params Keyframe[] keys)
    {
        var (node, rest) = (element.Node, element.Node.X);
        return Add(new Track((node, nameof(X)), 0, value => node.X = rest + value, keys));
    }

    public Clip Y(IElement element, params float[] values) => Y(element, Evenly(values));

    public Clip Y(IElement element, params Keyframe[] keys)
    {
        var (node, rest) = (element.Node, element.Node.Y);
        return Add(new Track((node, nameof(Y)), 0, value => node.Y = rest + value, keys));
    }

    public Clip Turn(IElement element, params float[] values) => Turn(element, Evenly(values));

    public Clip Turn(IElement element, params Keyframe[] keys)
    {
        var (node, rest) = (element.Node, element.Node.Rotation);
        return Add(new Track((node, nameof(Turn)), 0, value => node.Rotation = rest + value, keys));
    }

    public Clip Scale(IElement element, params float[] values) => Scale(element, Evenly(values));

    public Clip Scale(IElement element, params Keyframe[] keys) => ScaleX(element, keys).ScaleY(element, keys);

    public Clip ScaleX(IElement element, params float[] values) => ScaleX(element, Evenly(values));

    public Clip ScaleX(IElement element, params Keyframe[] keys) => ScaleAlong(Axes.X, element.Node, keys);

    public Clip ScaleY(IElement element, params float[] values) => ScaleY(element, Evenly(values));

    public Clip ScaleY(IElement element, params Keyframe[] keys) => ScaleAlong(Axes.Y, element.Node, keys);

    public Clip Alpha(IElement element, params float[] values) => Alpha(element, Evenly(values));

    public Clip Alpha(IElement element, params Keyframe[] keys) =>
        Add(new Track((element.Node, nameof(Alpha)), element.Node.Alpha, value => element.Node.Alpha = value, keys));

    /// <summary>Whole turns at an even speed; negative ones run clockwise.</summary>
    public Clip Spin(IElement element, float turns = 1) => Turn(element, (0, 0), (length, 360 * turns, Ease.Linear));

    /// <summary>The values say how far the tint has gone toward the colour, from 0 to 1.</summary>
    public Clip Tint(IElement element, Color color, params float[] values)
    {
        var (node, rest) = (element.Node, element.Node.Tint);
        return Add(new Track((node, nameof(Tint)), 0, value => node.Tint = Color.Lerp(rest, color, value), Evenly(values)));
    }

    /// <summary>Swaps a sprite's picture at a moment of the clip.</summary>
    public Clip Swap(Sprite sprite, float time, Artwork art) => Event(time, () => sprite.Art = art);

    /// <summary>Any other number. It rests at its first key.</summary>
    public Clip Drive(Action<float> set, params Keyframe[] keys) => Add(new Track(set, keys[0].Value, set, keys));

    private Clip ScaleAlong(Axes axis, Node node, Keyframe[] keys)
    {
        var rest = node.Scale;
        return Add(new Track((node, axis), 1, value => node.Scale = axis.Select(rest * value, node.Scale), keys));
    }

    private Clip Add(Track track)
    {
        Tracks.Add(track);
        return this;
    }

    private Keyframe[] Evenly(float[] values) =>
        [.. values.Select((value, i) => new Keyframe(length * i / Math.Max(values.Length - 1, 1), value))];
}
