namespace Boltwick.Game.Ui;

/// <summary>Holds one element and zooms it down while it is longer than its room, whatever the language puts in it.</summary>
public sealed class FitBox : Pile
{
    private readonly Node content;
    private readonly float room;
    private readonly Axes axis;
    private readonly FitGroup? group;

    /// <param name="group">Boxes that shrink alike, each as much as the one that needs it most.</param>
    public FitBox(IElement content, float room, Axes axis = Axes.X, FitGroup? group = null)
    {
        (this.content, this.room, this.axis, this.group) = (content.Node, room, axis, group);
        group?.Join(this);
        Add(content);
    }

    /// <summary>What this box alone would zoom its content by.</summary>
    internal float OwnZoom
    {
        get
        {
            var length = axis == Axes.X ? content.Width : content.Height;
            return length > room ? room / length : 1;
        }
    }

    internal void ZoomContent(float zoom) => content.Zoom = zoom;

    protected override void OnChildrenChanged()
    {
        if (group == null) ZoomContent(OwnZoom);
        else group.Refit();
        base.OnChildrenChanged();
    }
}
