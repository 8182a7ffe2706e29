namespace Boltwick.Game.Economy;

/// <summary>Grants what was bought, at once, and then shows it off.</summary>
public sealed partial class PopupPurchaseSucceed : UIPanel
{
    private const string EarnPosition = "BuyIAP";
    private const float FirstRevealDelay = 0.2f;
    private const float RevealInterval = 0.12f;

    private readonly RewardPositioner rewardPositioner;
    private IReadOnlyList<RewardConfig> _rewards = [];
    private Action? _onSeen;

    public static PopupPurchaseSucceed? Instance => Showing<PopupPurchaseSucceed>();

    public static void Show(IReadOnlyList<RewardConfig> rewards)
    {
        // A fault in one reward's report, or in the popup, must not cost the player the rest of the purchase.
        foreach (var reward in rewards) Guard.Run(() => reward.CreateIcon(RewardLook.Basic).ClaimRewardBasic(EarnPosition));
        Guard.Run(() =>
        {
            // Purchases left pending come together, and each must be seen.
            if (Instance is not { } shown) Open<PopupPurchaseSucceed>(popup => popup._rewards = rewards);
            else shown.ShowRewards(RewardController.CollapseRewardConfigs([.. shown._rewards, .. rewards]));
        });
    }

    /// <summary>For what follows a purchase: runs when the player has closed this popup, or now if it is not open.</summary>
    public static void WhenSeen(Action action)
    {
        if (Instance is { } popup) popup._onSeen += action;
        else action();
    }

    public override void OnAppear()
    {
        base.OnAppear();
        ShowRewards(_rewards);
    }

    public override void Close()
    {
        var onSeen = _onSeen;
        _onSeen = null;
        base.Close();
        onSeen?.Invoke();
    }

    private void ShowRewards(IReadOnlyList<RewardConfig> rewards)
    {
        _rewards = rewards;
        rewardPositioner.Node.DestroyChildren();
        rewardPositioner.Place([.. rewards.Select((reward, i) => rewardPositioner.Node.Add(
            RewardIcon(reward).PoppingIn(FirstRevealDelay + i * RevealInterval)))]);
        AudioAssistant.Instance.PlaySfx(Sounds.Rewards.PurchaseSucceed);
    }
}
