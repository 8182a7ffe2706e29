/*
 * Shows one milestone chest with the number of claimed quests it asks for. CheckClaimReward
 * compares a count with that number and runs Open, which plays the chest, records the claim in the
 * day's set and pays. UpdateStatus gives the chest its resting look, open or closed, and a tap on
 * an unclaimed chest brings up the tooltip.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Contests;

/// <summary>A chest on the quests' bar. It opens by itself once enough quests are claimed.</summary>
public sealed class DailyQuestMilestoneItemUI : VXComponent
{
    private const float ChestScale = 0.42f;
    private const float RewardTime = 1;
    private const float GlowTime = 0.5f;

    private readonly BasketballContestRankReward _reward;
    private readonly Action<IElement, BasketballContestRankReward> _onShowTooltip;
    private readonly RewardChest _chest;
    private readonly Node glow = Rays(260).Inactive();
    private readonly InputLock inputLock = new();

    public DailyQuestMilestoneItemUI(
        int milestoneValue, BasketballContestRankReward reward, Action<IElement, BasketballContestRankReward> onShowTooltip)
    {
        (Value, _reward, _onShowTooltip) = (milestoneValue, reward, onShowTooltip);
        var (rewardContainer, count) = (new Node().At(0, 16), Tag(Tone.Purple).Zoomed(0.85f));
        count.Find<Label>()?.Text = $"{milestoneValue}";
        _chest = reward.rewardChest.SpawnChest(rewardContainer, ChestScale);
        Content = Tappable(ShowMilestoneTooltip, new Node().Sized(150).Holding(glow, rewardContainer, count.At(0, -58))).With(inputLock);
    }

    /// <summary>The number of claimed quests that opens it.</summary>
    public int Value { get; }

    /// <summary>
    /// Without a set this is a new empty map, in which no milestone is found, so no chest opens.
    /// </summary>
    private static Dictionary<string, bool> ClaimMap => DailyQuestManager.Instance.CurrentQuestData?.MilestoneRewardClaimMap ?? [];

    private bool IsClaimed => ClaimMap.GetValueOrDefault(Value.ToKey());

    public void UpdateStatus()
    {
        StopEffects();
        if (IsClaimed) _chest.OpenIdle();
        else _chest.Idle();
    }

    public void CheckClaimReward(int questsDoneCount)
    {
        // The glow doubles as the sign that Open is under way. The claim is recorded only after
        // the animation, so the map alone would let a second check start it again.
        var isOpening = glow.Active;
        if (questsDoneCount >= Value && !isOpening && ClaimMap.TryGetValue(Value.ToKey(), out var isClaimed) && !isClaimed) Run(Open());
    }

    public void ShowMilestoneTooltip()
    {
        if (!IsClaimed) _onShowTooltip(this, _reward);
    }

    private IEnumerator<Wait> Open()
    {
        glow.Active = true;
        inputLock.Lock();
        yield return Wait.For(_chest.ChestOpen());

        ClaimMap[Value.ToKey()] = true;
        CompactRewardController.Instance.GetReward(_reward.GetReward(), _chest.Node.WorldPosition);
        yield return Wait.Seconds(RewardTime);
        // Input stays locked for the opening and 1 second more; the glow lasts another 0.5.
        inputLock.Unlock();
        yield return Wait.Seconds(GlowTime);
        StopEffects();
    }

    private void StopEffects()
    {
        _chest.DisableFx();
        glow.Active = false;
    }
}
