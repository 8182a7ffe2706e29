namespace Boltwick.Game.Economy;

/// <summary>The one way to grant: at once, or on the overlay, from which the rewards fly to whoever collects them.</summary>
public sealed partial class RewardController : VXSingleton<RewardController>
{
    private readonly Dictionary<RewardType, RewardCollector> rewardCollectorMap = [];

    public MoneyClaimFx? MoneyClaimFx { get; private set; }
    public BuildTokenClaimFx? BuildTokenClaimFx { get; private set; }
    public LifeClaimFx? LifeClaimFx { get; private set; }

    /// <summary>New records, one for each kind with its total, in the order that the kinds first appear.</summary>
    public static List<RewardConfig> CollapseRewardConfigs(IEnumerable<RewardConfig> rewardConfigs) =>
    [
        .. rewardConfigs.GroupBy(reward => reward.rewardType)
            .Select(kind => new RewardConfig(kind.Key, kind.Sum(reward => reward.value))),
    ];

    public void SetMoneyClaimFx(MoneyClaimFx fx) => MoneyClaimFx = fx;

    public void SetBuildTokenClaimFx(BuildTokenClaimFx fx) => BuildTokenClaimFx = fx;

    public void SetLifeClaimFx(LifeClaimFx fx) => LifeClaimFx = fx;

    public RewardCollector? GetRewardCollector(RewardType type) => rewardCollectorMap.GetValueOrDefault(type);

    public void SetCollectors(RewardType rewardType, RewardCollector collector) => rewardCollectorMap[rewardType] = collector;

    /// <summary>Grants and saves at once, with nothing to see. The icons that did it are gone at the end of the frame.</summary>
    public List<Reward> ClaimRewards(IEnumerable<RewardConfig> rewardConfigs, string earnPosition)
    {
        List<Reward> rewards = [.. rewardConfigs.Select(config => config.SpawnReward(rewardLayoutContainer, Reward.FullScale))];
        foreach (var reward in rewards)
        {
            reward.Node.Destroy();
            reward.ClaimReward(earnPosition);
        }
        Database.SaveData();
        return rewards;
    }

    /// <inheritdoc cref="ClaimRewards"/>
    public Reward ClaimReward(RewardConfig rewardConfig, string earnPosition) => ClaimRewards([rewardConfig], earnPosition)[0];

    protected override void OnEnable() => Listen(Evm.OnLevelLose, _ => ResetLevelReward());

    // Whoever asked for the show may have saved its rewards as taken already.
    protected override void OnPause(bool paused)
    {
        if (paused) GrantShown();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused) GrantShown();
    }

    protected override void OnQuit()
    {
        GrantShown();
        base.OnQuit();
    }
}
