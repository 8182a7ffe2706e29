/*
 * Hands a single product to PackOfferPopup, whose default pack number of 1 picks it; the countdown
 * and closing after the purchase are inherited too.
 */
using static Boltwick.Game.Economy.IapProductName;

namespace Boltwick.Game.Economy;

/// <summary>The one-time offer of a player's first days.</summary>
public sealed class PopupStarterPack() : PackOfferPopup(
    OfferType.StarterPack, "pu_starter_pack", Strings.Offers.StarterPitch, Tone.Teal, Tone.Red, sale: 74, StarterPack)
{
    public static PopupStarterPack? Instance => Showing<PopupStarterPack>();

    public static PopupStarterPack Show() => Open<PopupStarterPack>();
}
