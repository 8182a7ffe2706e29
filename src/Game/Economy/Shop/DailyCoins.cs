namespace Boltwick.Game.Economy;

/// <summary>A card of coins that can be had once in each local day, and counts down to the next.</summary>
public abstract class DailyCoins : VXComponent
{
    protected const float Width = 488;
    protected const float ButtonWidth = 340;

    private readonly int coins;
    private readonly UITimer cooldownTimer = TimerChip();
    private readonly VXButton claimButton;
    private readonly VXButton cooldown;

    protected DailyCoins(int coins, Artwork picture, Tone card, Tone button, IElement face)
    {
        this.coins = coins;
        var action = Layered(
            claimButton = SmallButton(Claim, button, face, ButtonWidth),
            cooldown = Tappable(Claim, Layered(cooldownTimer).Sized(ButtonWidth, claimButton.Node.Height)).Named("Cooldown"));
        Content = VXIapPack.CoinCard(picture, coins, action, card).Wide(Width);
    }

    public bool IsAvailable => TimerUtils.Now >= NextAvailable;

    protected abstract DateTime NextAvailable { get; set; }

    public virtual void Init()
    {
        (claimButton.Active, cooldown.Active) = (IsAvailable, !IsAvailable);

        // A countdown that starts at zero would never call back.
        var seconds = Math.Max(1, (int)Math.Round((NextAvailable - TimerUtils.Now).TotalSeconds));
        if (!IsAvailable) cooldownTimer.InitTimer(seconds, Init);
    }

    public abstract void Claim();

    /// <summary>The burst's own save stores the coins and the new day together.</summary>
    protected void Grant()
    {
        NextAvailable = TimerUtils.Today.AddDays(1);
        CompactRewardController.Instance.GetReward([new RewardConfig(RewardType.Coin, coins)], Node.WorldPosition);
        Init();
    }
}
