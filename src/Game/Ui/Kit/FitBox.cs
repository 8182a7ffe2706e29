namespace Boltwick.Game.Ui;

/// <summary>Holds one element and zooms it down while it is longer than its room, whatever the language puts in it.</summary>
public sealed class FitBox : Pile
{
    private readonly Node content;
    private readonly float room;
    private readonly Axes axis;

    public FitBox(IElement content, float room, Axes axis = Axes.X)
    {
        (this.content, this.room, this.axis) = (content.Node, room, axis);
        Add(content);
    }

    protected override void OnChildrenChanged()
    {
        var length = axis == Axes.X ? content.Width : content.Height;
        content.Zoom = length > room ? room / length : 1;
        base.OnChildrenChanged();
    }
}
