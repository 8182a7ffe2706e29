/*
 * Hands out the rewards that DailyQuestManager summed up from an expired set. ShowUnclaimedRewards
 * spawns one reward for each type and fades the layer in; only then does a tap count. That tap
 * clears the manager's flag, raises the quest signal and starts Claim, which pays the rewards and
 * fades the layer out.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>Lies over the quests until the player has taken what an earlier day left unclaimed.</summary>
public sealed class DailyQuestLeftOvers : VXComponent
{
    private const float FadeTime = 0.35f;
    private const float LingerTime = 0.7f;

    private readonly RewardPositioner rewardsContainer = new();
    private readonly Node title, textClaim;
    private List<Reward> _unclaimedRewards = [];
    /// <summary>
    /// True only between the end of the fade-in and the first tap, so the rewards are paid once.
    /// </summary>
    private bool _canClaim;

    public DailyQuestLeftOvers() => Content = new Node().Filling().Inactive().Holding(
        new Solid(Palette.DeepDim).Filling(),
        title = Ribbon(Strings.Quests.LeftOver, Tone.Teal, 820).At(0, 520).PoppingIn(),
        rewardsContainer.Zoomed(1.35f),
        textClaim = Layered(Lettering(Strings.Quests.TapToClaim).Pulsing()).At(0, -540),
        TapArea(ClaimUnclaimedRewards).Named("Claim"));

    /// <summary>Stays away when nothing was left.</summary>
    public void ShowUnclaimedRewards()
    {
        var quests = DailyQuestManager.Instance;
        // Assigns and tests in one step: without leftovers the layer goes inactive and nothing is
        // spawned.
        if (!(Active = quests.HasLeftOverRewards)) return;

        rewardsContainer.Node.DestroyChildren();
        _unclaimedRewards =
            [.. quests.UnClaimedRewardMap.Select(sum => new RewardConfig(sum.Key, sum.Value).SpawnReward(rewardsContainer.Node))];
        rewardsContainer.Place(_unclaimedRewards);
        (title.Active, textClaim.Active, Node.Alpha, _canClaim) = (true, true, 0, false);
        Node.FadeTo(1, FadeTime).OnComplete(() => _canClaim = true);
    }

    public void ClaimUnclaimedRewards()
    {
        if (!_canClaim) return;

        title.Active = textClaim.Active = _canClaim = false;
        VXVibrate.Haptic(VxHapticTypes.MediumImpact);
        // The flag must fall before the signal, because the home button reads it in answer and
        // would otherwise go on beckoning.
        DailyQuestManager.Instance.ClearLeftOverReward();
        DailyQuestManager.Instance.OnUpdateQuestData.Raise();
        Run(Claim());
    }

    private IEnumerator<Wait> Claim()
    {
        foreach (var reward in _unclaimedRewards)
        {
            reward.ToggleGlow(false);
            reward.SpawnFx();
            reward.ClaimRewardCompact(DailyQuestManager.EarnPosition);
        }
        yield return Wait.Seconds(LingerTime);
        yield return Node.FadeTo(0, FadeTime);
        Active = false;
    }
}
