/*
 * Offers one of three packs, picked by a number from the remote settings. PackOfferPopup clamps
 * it, so 0 shows the first pack and 7 the third, and also handles filling and closing after the
 * purchase.
 */
using static Boltwick.Game.Economy.IapProductName;

namespace Boltwick.Game.Economy;

/// <summary>The short offer in the middle of the week.</summary>
public sealed class PopupLimitedTimeOffer() : PackOfferPopup(
    OfferType.LimitedTimeOffer, "pu_limited_time_offer", Strings.Offers.LimitedPitch, Tone.Purple, Tone.Pink, sale: 50,
    LimitedTimeOffer1, LimitedTimeOffer2, LimitedTimeOffer3)
{
    public static PopupLimitedTimeOffer? Instance => Showing<PopupLimitedTimeOffer>();

    protected override int PackNumber => RemoteConfigManager.Instance.limitedTimePackId;

    public static PopupLimitedTimeOffer Show() => Open<PopupLimitedTimeOffer>();
}
