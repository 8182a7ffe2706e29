/*
 * Joins the free card, level number and gold card of one row, and is reused for different levels
 * as the list scrolls. On binding, Init sets the level's position and chest art, then SetData
 * builds the rewards and calls Refresh. Later status changes need Refresh alone, and CleanUp lets
 * go of the rewards and the data when the row is recycled.
 */
namespace Boltwick.Game.Events.Contests;

/// <summary>One level of the pass: its free card, its number and its gold card.</summary>
public sealed class UIContractorPassCell : Component
{
    public const float Height = UIPassReward.Height + 24;

    /// <summary>Gold levels 6, 11, 16 … hold the medium chest.</summary>
    private const int MediumChestEvery = 5;

    private readonly UIPassReward rewardFree, rewardGold;
    private readonly UIPassColumnLevel cardLevel;
    private Data? _data;

    public UIContractorPassCell(IContractPassContainer container) => Content = Row(
            rewardFree = new UIPassReward(Tone.Cream, container.HandleCardFreeClicked),
            cardLevel = new UIPassColumnLevel(),
            rewardGold = new UIPassReward(Tone.Gold, container.HandleCardGoldClicked))
        .Spaced(40);

    public UIPassReward RewardFree => rewardFree;

    public UIPassReward RewardGold => rewardGold;

    public void Init(int index, int count)
    {
        var level = index + 1;
        rewardFree.Init(index, Art.Chests.SmallClosed);
        // The last level is tested first, so in a pass of 31 levels, level 31 gets the big chest
        // although it also fits the medium rule. Level 1 would fit it too, as 0 % 5 is 0, and is
        // kept out by level >= 2.
        var goldChest = level == count ? Art.Chests.BigClosed
            : level >= 2 && (level - 1) % MediumChestEvery == 0 ? Art.Chests.MediumClosed
            : Art.Chests.SmallClosed;
        rewardGold.Init(index, goldChest);
    }

    public void SetData(Data data)
    {
        _data = data;
        // A level without a config on a track becomes an empty list, which leaves that card with
        // neither reward nor chest.
        rewardFree.SetReward(data.freePassLevelConfig?.rewards ?? []);
        rewardGold.SetReward(data.goldPassLevelConfig?.rewards ?? []);
        Refresh();
    }

    /// <summary>Statuses and looks again, for the same level.</summary>
    public void Refresh()
    {
        // A cleaned-up cell has no data, and is left alone until it is bound again.
        if (_data is not { } data) return;
        rewardFree.SetStatus(data.freePassRewardStatus);
        rewardGold.SetStatus(data.goldPassRewardStatus);
        cardLevel.Set(data.level, data.active, data.goldPassActivated);
    }

    public void CleanUp()
    {
        rewardFree.CleanUp();
        rewardGold.CleanUp();
        _data = null;
    }

    /// <summary>
    /// Shared and changed in place: the list controller writes new statuses into the same object
    /// that a bound cell holds, and Refresh then reads them.
    /// </summary>
    public sealed class Data
    {
        public int level;
        public PassLevelConfig? freePassLevelConfig, goldPassLevelConfig;
        public RewardStatus freePassRewardStatus, goldPassRewardStatus;
        public bool active, goldPassActivated;
    }
}
