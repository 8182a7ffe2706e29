namespace Boltwick.Game.Economy;

/// <summary>Where flying rewards of a kind land, once it is given to <see cref="RewardController.SetCollectors"/>.</summary>
/// <param name="root">What gives way under each landing.</param>
/// <param name="collectTrans">The landing point, if not the middle of <paramref name="root"/>.</param>
public class RewardCollector(IElement root, IElement? collectTrans = null) : VXComponent
{
    /// <summary>Raised after the reward has been granted.</summary>
    public readonly Signal onRewardCollected = new();

    public Node Root => root.Node;

    public Node CollectTrans => (collectTrans ?? root).Node;

    public void OnRewardCollected() => onRewardCollected.Raise();

    internal void Receive()
    {
        if (!Root.Exists()) return;
        Root.StopTweens(Channels.Scale);
        Root.ScaleTo(0.9f, 0.08f).OnComplete(() => Root.ScaleTo(1, 0.12f, Ease.OutBack));
        OnRewardCollected();
    }
}
