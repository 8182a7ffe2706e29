/*
 * Carries the flow that the booster buttons share, and leaves the effect to each subclass through
 * Use and IsInteractable. Init reads the lock, icon and stock, and has to run first, since the
 * button counts as locked until then. A press opens the purchase popup when the stock is empty;
 * otherwise it calls Use, and a true result is reported to analytics and the daily quest. Spending
 * the stock is not done here but on the path that Use starts. TryTriggerOnboarding separately runs
 * the gift from popup to reward.
 */
using Boltwick.Game.Economy;
using Boltwick.Game.Events.Contests;

namespace Boltwick.Game.Gameplay;

/// <summary>A button of the booster bar: its lock, its stock, and the gift on the level that unlocks it.</summary>
public abstract class BoosterButton : VXComponent
{
    private const float GiftDelay = 0.5f;
    private const float PurchaseRefreshDelay = 1;

    protected readonly BoosterButtonProperties properties;

    private bool _isUnlocked;

    protected BoosterButton(BoosterType type, OnboardingType onboardingType, RewardType rewardType, int onboardingStep)
    {
        (Type, OnboardingType, RewardType, OnboardingStep) = (type, onboardingType, rewardType, onboardingStep);
        Content = Layered(properties = new BoosterButtonProperties(type.ToString(), OnClick));
    }

    public BoosterType Type { get; }
    public OnboardingType OnboardingType { get; }
    public RewardType RewardType { get; }

    /// <summary>The booster could do something just now.</summary>
    public abstract bool IsInteractable { get; }

    protected static BoosterController Boosters => BoosterController.Instance;

    private static OnboardingConfig Onboarding => Cfg.gameCfg.onboardingConfig;

    /// <summary>The number under which analytics follows a player's first meeting with this booster.</summary>
    private int OnboardingStep { get; }

    public virtual void Init()
    {
        _isUnlocked = Onboarding.IsUnlocked(OnboardingType);
        properties.ShowLock(_isUnlocked, Onboarding.GetOnboardingUnlockLevel(OnboardingType));
        properties.icon.Art = Cfg.gameCfg.boosterConfigGroup.GetBoosterConfig(Type).icon;
        UpdateQuantity();
        UpdateInteractable();
        SetHighlight(false);
    }

    public void UpdateQuantity()
    {
        // A locked button keeps its stock hidden, so nothing is written to the badge.
        if (_isUnlocked) properties.ShowStock(BoosterStock.Of(Type));
    }

    /// <summary>
    /// Stock plays no part here: an unlocked button with none left must stay pressable to reach the
    /// purchase popup.
    /// </summary>
    public void UpdateInteractable() => properties.SetInteractable(_isUnlocked && IsInteractable);

    /// <summary>
    /// Unlike the interactable state this does ask for stock, so the highlight never points at a
    /// purchase.
    /// </summary>
    public void SetHighlight(bool on) => properties.SetHighlight(on && _isUnlocked && IsInteractable && BoosterStock.Of(Type) > 0);

    public void BuyBooster() => PopupBuyBooster.Show(Type, UpdateQuantity);

    public virtual void OnClick()
    {
        AnalyticManager.TrackSelectContent("button_booster", Type.ToString());
        // The purchase comes before the IsPlaying test, so it does not depend on the level being
        // played, whereas Use does.
        if (BoosterStock.Of(Type) <= 0) BuyBooster();
        else if (GameController.Instance.IsPlaying && Use()) TrackUse();
    }

    public void TryTriggerOnboarding()
    {
        if (Onboarding.IsOnboardingTrigger(OnboardingType)) Run(OfferGift());
    }

    /// <summary>A press with stock, while the level is being played. False if it used nothing.</summary>
    protected abstract bool Use();

    protected override void OnEnable() => Listen(Evm.OnPurchaseIAP, RefreshAfterPurchase);

    /// <summary>
    /// The stock is read one second after the purchase signal rather than at once.
    /// </summary>
    private void RefreshAfterPurchase() => Tween.After(this, PurchaseRefreshDelay, UpdateQuantity);

    private void TrackUse()
    {
        DailyQuestManager.Instance.UpdateQuestItem(DailyQuestType.UseBooster, 1);
        if (Onboarding.IsCurrentLevelMatchOnboardingLevel(OnboardingType)) TrackStep(3);
    }

    private IEnumerator<Wait> OfferGift()
    {
        // Input is blocked for the half second before the popup, so that no press on the GUI gets
        // in between.
        GUIManager.Instance.SetInteractable(false);
        yield return Wait.Seconds(GiftDelay);
        GUIManager.Instance.SetInteractable(true);
        TrackStep(1);
        PopupUnlockBooster.Show(Type, GrantGift);
    }

    private void GrantGift()
    {
        // The collector and its callback are set up before GetRewards, so that the badge is
        // refreshed when this reward is collected.
        properties.rewardCollector.onRewardCollected.Add(UpdateQuantity);
        RewardController.Instance.SetCollectors(RewardType, properties.rewardCollector);
        RewardController.Instance.GetRewards([new RewardConfig(RewardType, 1)]);
        Gm.data.privateData.OnboardingData.DoneOnboarding(OnboardingType);
        TrackStep(2);
    }

    /// <summary>
    /// With an OnboardingStep of 10 the player passes 10.1 when the popup is shown, 10.2 when the
    /// gift is granted and 10.3 on a use in the unlocking level.
    /// </summary>
    private void TrackStep(int step) => AnalyticManager.TrackOnboardingStepDone($"{OnboardingStep}.{step}");
}
