/*
 * Shows the player's finishing place and either the prize for it or a consoling text, then plays
 * the claiming of that prize. Init decides between the two by whether the config has a reward for
 * the rank, and reports the answer to its caller. ClaimReward relies on what Init put in the slot,
 * so Init has to come first. It only animates and calls back; the caller does the claiming itself.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>The player's final place, with its prize or a word of comfort.</summary>
public sealed class BasketballContestFinishRankRewardCollector : VXComponent
{
    private const string EarnPosition = "ArcheryEvent";
    private const float StampTime = 0.5f;

    private readonly Label finishRankText;
    private readonly Node rewards, goodLuck, markClaimedIcon;
    private readonly PrizeSlot prize;

    public BasketballContestFinishRankRewardCollector() => Content = Row(
            Heading(Strings.Basketball.YourRank).Fitting(270),
            finishRankText = Title().Colored(Tone.Gold.Body),
            Spring(),
            rewards = Row(
                Strong(Strings.Basketball.Prize).Fitting(190),
                Layered(
                    prize = new PrizeSlot(rewardSize: 132, chestSize: 180),
                    markClaimedIcon = Icon(Art.Icons.Check, 104).Tinted(Tone.Green.Body)).Sized(170, 132)),
            goodLuck = Body(Strings.Basketball.GoodLuck).Wrapping(400))
        .Padded(new Insets(44, 0, 36, 8)).Sized(940, 156).On(Card(Tone.Gold));

    /// <summary>
    /// False as well when the prize has been claimed, since the slot is then empty.
    /// </summary>
    public bool IsChest => prize.Chest != null;

    public void Init(int finishRank, out bool isInTop)
    {
        var reward = BasketballContestConfig.Current.GetRewardRank(finishRank);
        var isClaimed = BasketballContestData.Current.RewardClaimed;
        isInTop = reward != null;
        // The rank is a zero-based index, so 0 reads "#1".
        finishRankText.Text = $"#{finishRank + 1}";
        (rewards.Active, goodLuck.Active, markClaimedIcon.Active) = (isInTop, !isInTop, isClaimed);
        // A claimed prize leaves the slot empty, and the check mark stands in its place.
        prize.Show(isClaimed ? null : reward);
    }

    public void ClaimReward(Action onClaimChest, Action onClaimReward)
    {
        // A chest leaves the popup: the callback runs first, then the chest jumps out, and no
        // check mark is stamped.
        if (prize.Chest is { } chest)
        {
            onClaimChest();
            RewardController.Instance.ChestJumpOut(chest, EarnPosition);
            return;
        }

        onClaimReward();
        // The check mark starts large and clear, then shrinks and fades in over the reward as a
        // stamp would.
        prize.Icon?.ClaimRewardCompact(EarnPosition);
        (markClaimedIcon.Active, markClaimedIcon.Alpha, markClaimedIcon.UniformScale) = (true, 0, 1.6f);
        markClaimedIcon.FadeTo(1, StampTime);
        markClaimedIcon.ScaleTo(1, StampTime, Ease.OutBack);
    }
}
