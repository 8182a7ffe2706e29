namespace Boltwick.Game.Economy;

/// <summary>When each offer is sold, and what its steps give. The rules read the live player and the corrected clock.</summary>
public sealed class IAPOfferConfig : ICheckedConfig
{
    /// <summary>From here on, the continue offer and the lives popup show a pack.</summary>
    public required int inPopupOfferUnlockLevel;

    public required SerializedDictionary<OfferType, int> offerUnlockLevelMap;
    public required SerializedDictionary<OfferType, OfferAvailableData> offerAvailableDataMap;
    public required int starterPackAvailableDays;
    public required List<StreakStepConfig> stepConfigs;
    public required List<RewardConfig> buy1Get2IapStepRewards;
    public required List<RewardConfig> buy1Get2FreeStep1Rewards;
    public required List<RewardConfig> buy1Get2FreeStep2Rewards;

    private static GameData Data => GameManager.Instance.data;

    public bool IsInPopupOfferUnlocked() => Data.generalData.Level >= inPopupOfferUnlockLevel;

    public int GetOfferUnlockLevel(OfferType offerType) => offerUnlockLevelMap.GetValueOrDefault(offerType, -1);

    public StreakStepConfig? GetStreakStepConfig(int stepIndex) => stepConfigs.ElementAtOrDefault(stepIndex);

    /// <summary>What the paid step that sells this product gives; nothing if no step does.</summary>
    public List<RewardConfig> GetStepRewards(IapProductName product) => product == IapProductName.Buy1Get2
        ? buy1Get2IapStepRewards
        : stepConfigs.Find(step => step.IsSoldAs(product))?.rewardConfigs ?? [];

    public bool IsOfferUnlocked(OfferType offerType) => Data.generalData.Level >= GetOfferUnlockLevel(offerType)
        && (offerType != OfferType.Buy1Get2Pack || RemoteConfigManager.Instance.showBuy1Get2Pack);

    public bool IsOfferAvailable(OfferType offerType) =>
        IsOfferUnlocked(offerType) && !IsUsedUp(offerType, Data.privateData.OfferData) && IsInOfferAvailableDay(offerType);

    public bool IsInOfferAvailableDay(OfferType offerType) => TimeLeft(offerType) > TimeSpan.Zero;

    public DayOfWeek GetOfferStartDayOfWeek(OfferType offerType) =>
        offerAvailableDataMap.GetValueOrDefault(offerType)?.startDay ?? DayOfWeek.Monday;

    /// <summary>Seconds; 0 when it is not available.</summary>
    public int GetOfferRemainingTime(OfferType offerType) =>
        IsOfferAvailable(offerType) ? (int)Math.Round(TimeLeft(offerType).TotalSeconds) : 0;

    // A delivery names only its product, which must therefore tell the step.
    void ICheckedConfig.Check(ConfigCheck check)
    {
        var sold = stepConfigs.Where(step => !step.isFree).Select(step => step.productName).ToList();
        check.Expect(
            sold.TrueForAll(id => id is >= IapProductName.StreakPack1 and <= IapProductName.StreakPack5)
            && sold.Distinct().Count() == sold.Count,
            nameof(stepConfigs), "a streak product of its own for each paid step");
    }

    private bool IsUsedUp(OfferType offerType, OfferData bought) => offerType switch
    {
        OfferType.StarterPack => bought.PurchasedStarterPack,
        OfferType.StreakPack => bought.CurrentStreakStepIndex >= stepConfigs.Count,
        OfferType.SuperSalePack => bought.PurchasedSuperSalePack,
        OfferType.LimitedTimeOffer => bought.PurchasedLimitedTimeOffer,
        _ => bought is { PurchasedBuy1Get2Pack: true, ClaimedBuy1Get2PackFreeStep1: true, ClaimedBuy1Get2PackFreeStep2: true },
    };

    /// <summary>Zero or less outside the offer's days.</summary>
    private TimeSpan TimeLeft(OfferType offerType)
    {
        var now = TimerUtils.UtcNow;
        return offerType == OfferType.StarterPack
            ? Data.privateData.FirstTimePlaying - now + TimeSpan.FromDays(starterPackAvailableDays)
            : now.Date.AddDays(offerAvailableDataMap.GetValueOrDefault(offerType)?.DaysLeftOn(now.DayOfWeek) ?? 0) - now;
    }
}
