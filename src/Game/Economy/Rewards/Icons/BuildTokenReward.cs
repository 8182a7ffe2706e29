/*
 * Grants build tokens through the flying effect if one is running, and otherwise all at once.
 */
namespace Boltwick.Game.Economy;

public sealed class BuildTokenReward(RewardProperties parts) : Reward(parts)
{
    private const float TokenInterval = 0.15f;

    private BuildTokenClaimFx? claimFx;

    public override RewardType RewardType => RewardType.BuildToken;
    public override Tracking.Currency VirtualCurrency => Tracking.Currency.BuildToken;

    /// <summary>
    /// Each flying token plays its own sound as it lands; the claim without the effect stays
    /// silent.
    /// </summary>
    protected override Sound? ClaimSound => null;

    public override void AssignCollector(RewardController controller) => claimFx = controller.BuildTokenClaimFx;

    protected override void AddResource() => Gm.AddBuildToken(rewardValue);

    protected override void UpdateText() => ShowValue($"{rewardValue}", rewardValue > 1);

    protected override void ClaimRewardInternal(Action? onFinish)
    {
        // HandOver hides the icon before the flight starts, and its callback saves and finishes
        // once the last token is in.
        if (claimFx is { IsRunning: true }) claimFx.ClaimBuildToken(rewardValue, Root, HandOver(onFinish), TokenInterval);
        else ClaimRewardNoCollector(onFinish, earnPosition);
    }
}
