namespace Boltwick.Game.Economy;

/// <summary>
/// Flies an amount to its counter in parts, each of which is added to the player's data as it lands. Nothing here saves.
/// The flights are tweens, which go on when the screen is put away, so no part is lost. Put it anywhere: it takes no room.
/// </summary>
public abstract class ClaimFx : VXComponent
{
    protected const float MoveDuration = 0.6f;
    protected const float ControlPointXOffset = 30;
    protected const float ControlPointYOffset = 50;

    /// <summary>Raised for each part, once it has been added.</summary>
    public readonly Signal onCollected = new();

    /// <summary>Where the flights start when the caller names no place. Move it as needed.</summary>
    public readonly Node spawnTrans = new();

    protected ClaimFx(IElement target)
    {
        Target = target.Node;
        Content = new Node { Sorting = GuiOrder.FlyingRewards }.Pinned(Anchors.Center).Holding(spawnTrans);
    }

    /// <summary>The counter's icon.</summary>
    protected Node Target { get; }

    /// <summary>Launches equal shares one after another. The last one carries the rest, and is given the completion.</summary>
    protected void Launch(int value, int parts, float interval, Action<int, Action?> fly, Action? onComplete = null)
    {
        if (parts <= 0) onComplete?.Invoke();
        for (var i = 0; i < parts; i++)
        {
            var (share, done) = i < parts - 1 ? (value / parts, null) : (value / parts + value % parts, onComplete);
            if (i == 0) fly(share, done);
            else Tween.After(this, i * interval, () => fly(share, done));
        }
    }

    protected Vector2 LocalPositionOf(Node node) => Node.ToLocal(node.WorldPosition);

    protected void PopTarget(float legTime)
    {
        Target.StopTweens(Channels.Scale);
        Target.UniformScale = 1;
        Target.ScaleTo(1.1f, legTime).Yoyo(2);
    }
}
