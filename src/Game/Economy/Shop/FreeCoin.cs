/*
 * Gives 25 coins once a day without an ad, using the base class for the card, countdown and
 * payout, and adds a badge that shows while the gift is waiting.
 */
namespace Boltwick.Game.Economy;

/// <summary>The shop's daily gift.</summary>
public sealed class FreeCoin : DailyCoins
{
    public const int RewardValue = 25;

    private readonly NoticeBadge notif = new();

    public FreeCoin() : base(RewardValue, Art.Rewards.Coins1, Tone.Green, Tone.Green, Lettering(Strings.Ui.Free)) =>
        Node.Add(notif);

    /// <summary>From the shop's tab and its popup alike.</summary>
    public static Signal OnClaimFreeCoin { get; } = new();

    protected override DateTime NextAvailable
    {
        get => Gm.data.privateData.NextCoinClaimFreeAvailable;
        set => Gm.data.privateData.NextCoinClaimFreeAvailable = value;
    }

    public override void Init()
    {
        base.Init();
        notif.Show(IsAvailable);
    }

    public override void Claim()
    {
        if (!IsAvailable)
        {
            PopupNotification.Show(Strings.Shop.ComeBackTomorrow);
            return;
        }
        AnalyticManager.TrackSelectContent(ContentTypeValue.ButtonReward, "free_coin");
        // Raised before Grant moves the date on, so a listener that checks the date here would
        // still find the gift available. Grant then ends in Init, which hides the badge.
        OnClaimFreeCoin.Raise();
        Grant();
    }
}
