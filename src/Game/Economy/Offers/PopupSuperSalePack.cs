/*
 * Offers one of three packs by a number from the remote settings, which PackOfferPopup clamps to 1
 * to 3. Filling, the countdown and closing after the purchase are inherited.
 */
using static Boltwick.Game.Economy.IapProductName;

namespace Boltwick.Game.Economy;

/// <summary>The weekend's offer.</summary>
public sealed class PopupSuperSalePack() : PackOfferPopup(
    OfferType.SuperSalePack, "pu_super_sale_pack", Strings.Offers.SalePitch, Tone.Red, Tone.Purple, sale: 60,
    SuperSale1, SuperSale2, SuperSale3)
{
    public static PopupSuperSalePack? Instance => Showing<PopupSuperSalePack>();

    protected override int PackNumber => RemoteConfigManager.Instance.superSalePackId;

    public static PopupSuperSalePack Show() => Open<PopupSuperSalePack>();
}
