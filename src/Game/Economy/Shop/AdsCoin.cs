/*
 * Plays a rewarded ad for 100 coins once a day: the base class supplies the card, countdown and
 * payout, and this class supplies the stored date and the ad step.
 */
namespace Boltwick.Game.Economy;

/// <summary>The shop's daily gift for watching an ad.</summary>
public sealed class AdsCoin() : DailyCoins(
    RewardValue, Art.Rewards.Coins2, Tone.Orange, Tone.Orange, Row(Icon(Art.Icons.Video, 64), Lettering(Strings.Ui.Free)))
{
    public const int RewardValue = 100;

    protected override DateTime NextAvailable
    {
        get => Gm.data.privateData.NextCoinClaimAdsAvailable;
        set => Gm.data.privateData.NextCoinClaimAdsAvailable = value;
    }

    public override void Claim()
    {
        // The cooldown chip calls this too, so an early tap is tracked differently and gets only
        // the notice.
        var contentType = IsAvailable ? ContentTypeValue.ButtonAds : ContentTypeValue.ButtonContinue;
        AnalyticManager.TrackSelectContent(contentType, "get_coin_ads");
        if (IsAvailable) AdManager.Instance.ShowRewardedAds(AdPlacement.GetDailyCoin, Grant);
        else PopupNotification.Show(Strings.Shop.ComeBackTomorrow);
    }
}
