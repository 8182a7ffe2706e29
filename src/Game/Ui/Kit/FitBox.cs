namespace Boltwick.Game.Ui;

/// <summary>Holds one element and zooms it down while it is wider than its room, whatever the language puts in it.</summary>
public sealed class FitBox : Pile
{
    private readonly Node content;
    private readonly float room;

    public FitBox(IElement content, float room)
    {
        (this.content, this.room) = (content.Node, room);
        Add(content);
    }

    protected override void OnChildrenChanged()
    {
        content.Zoom = content.Width > room ? room / content.Width : 1;
        base.OnChildrenChanged();
    }
}
