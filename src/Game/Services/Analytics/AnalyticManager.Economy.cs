/*
 * Reports money matters: currency earned and spent, purchases, shop and offer views, ads and
 * ratings. The two currency methods also keep lifetime totals in the player's private data, which
 * they update before handing the event to SendCurrency. The others only pick a name and parameters
 * for Send and change no saved state.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Services;

partial class AnalyticManager
{
    /// <summary>
    /// A fixed value: TrackShowAd does not look up which network is in use.
    /// </summary>
    private const string AdSource = "MAX";

    public static void TrackEarnVirtualCurrency(Tracking.Currency currency, int volume, string position)
    {
        // The total is read after the volume has been booked, so it includes this earning: 100
        // earned before and 50 now are sent as volume 50 and total 150.
        var totals = Data.privateData.VirtualCurrencyData;
        totals.EarnCurrency(currency, volume);
        SendCurrency(AnalyticEvent.EarnVirtualCurrency, currency, volume, position, totals.GetTotalCurrencyEarn(currency));
    }

    public static void TrackSpendVirtualCurrency(Tracking.Currency currency, int volume, string position)
    {
        // Spending has a total of its own, which grows with each spend; it is not a balance of
        // earned less spent.
        var totals = Data.privateData.VirtualCurrencyData;
        totals.SpendCurrency(currency, volume);
        SendCurrency(AnalyticEvent.SpendVirtualCurrency, currency, volume, position, totals.GetTotalCurrencySpend(currency));
    }

    public static void TrackFirstPurchase(string productId) =>
        Send(AnalyticEvent.FirstPurchase, (AnalyticParam.ProductId, productId));

    public static void TrackTryBuyIap(string productId) => Send(AnalyticEvent.ShopBuyTry, (AnalyticParam.ProductId, productId));

    public static void TrackCancelBuyIap(string productId) =>
        Send(AnalyticEvent.ShopCancel, (AnalyticParam.ProductId, productId));

    public static void TrackShopView(float time) =>
        Send(AnalyticEvent.ContentView, (AnalyticParam.Type, "Shop"), (AnalyticParam.Time, time));

    /// <summary>
    /// The offer type goes by its enumerator's name in the same parameter where TrackShopView puts
    /// the fixed text "Shop".
    /// </summary>
    public static void TrackOfferView(OfferType offerType, float time) =>
        Send(AnalyticEvent.ContentView, (AnalyticParam.Type, offerType), (AnalyticParam.Time, time));

    public static void TrackShowAd(string location, AdsType type) => Send(
        AnalyticEvent.ShowAd,
        (AnalyticParam.Location, location), (AnalyticParam.Type, type), (AnalyticParam.Source, AdSource));

    /// <summary>
    /// The ad type is part of the event name, not a parameter: Rewarded gives
    /// monetize_novideo_rewarded. Renaming an AdsType member would therefore change the event.
    /// </summary>
    public static void TrackMonetizeNoVideo(AdsType adsType) => Send($"monetize_novideo_{adsType}".ToLowerInvariant());

    public static void TrackRateAction(bool accept) => Send(accept ? AnalyticEvent.AcceptRate : AnalyticEvent.RefuseRate);

    public static void TrackRateContent(string contentType, string contentValue, int rate) => Send(
        AnalyticEvent.RateContent,
        (AnalyticParam.ContentType, contentType), (AnalyticParam.ContentValue, contentValue), (AnalyticParam.Rate, rate));

    private static void SendCurrency(string name, Tracking.Currency currency, int volume, string position, int total) => Send(
        name,
        (AnalyticParam.Currency, currency), (AnalyticParam.Volume, volume), (AnalyticParam.Position, position),
        (AnalyticParam.Total, total));
}
