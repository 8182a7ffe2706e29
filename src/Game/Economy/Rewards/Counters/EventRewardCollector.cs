namespace Boltwick.Game.Economy;

/// <summary>The collector on an event's home button. A level's collectibles appear beside it before they drop in.</summary>
/// <param name="rewardSpawnOffset">In pixels from the landing point; toward the middle of the screen is best.</param>
public sealed class EventRewardCollector(IElement root, Vector2 rewardSpawnOffset, IElement? collectTrans = null)
    : RewardCollector(root, collectTrans)
{
    public Vector2 GetRewardSpawnPos() => CollectTrans.WorldPosition + rewardSpawnOffset * GUIManager.Instance.root.WorldScale.X;
}
