namespace Boltwick.Game.Economy;

/// <summary>A row of what something will give. It shrinks to stay within its width, and grants nothing.</summary>
public sealed class UIRewardPreview : VXComponent
{
    private const int UsualRank = 1;

    /// <summary>Lower ranks come first.</summary>
    public Dictionary<RewardType, int> rewardOrder = new() { [RewardType.Coin] = 0, [RewardType.InfinityLife] = 2 };

    private readonly Stack rewardsContainer = Row();
    private readonly RewardLook look;
    private readonly float rewardScale;

    public UIRewardPreview(float rewardScale = 1, float maxWidth = DialogWidth, RewardLook? look = null)
    {
        (this.rewardScale, this.look) = (rewardScale, look ?? RewardLook.Preview);
        Content = new FitBox(rewardsContainer.Spaced(18 * rewardScale), maxWidth);
    }

    /// <summary>Adds to the icons that are there.</summary>
    public void Show(IEnumerable<RewardConfig> rewardsConfig) => rewardsContainer.AddAll(rewardsConfig
        .OrderBy(reward => rewardOrder.GetValueOrDefault(reward.rewardType, UsualRank))
        .Select(reward => reward.CreateIcon(look, rewardScale)));

    /// <summary>Shows these in place of the icons that are there.</summary>
    public void Refill(IEnumerable<RewardConfig> rewardsConfig)
    {
        ClearRewards();
        Show(rewardsConfig);
    }

    public void ClearRewards() => rewardsContainer.DestroyChildren();

    public void CleanUp() => ClearRewards();
}
