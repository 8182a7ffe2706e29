namespace Boltwick.Game.Economy;

/// <summary>An offer of a single pack, which closes once that is bought.</summary>
public abstract class PackOfferPopup : OfferPopup
{
    private readonly OfferType offer;
    private readonly VXIapPack[] packs;

    /// <param name="products">The alternatives, of which <see cref="PackNumber"/> picks one.</param>
    protected PackOfferPopup(
        OfferType offer, string contentId, Phrase pitch, Tone frame, Tone ribbon, float sale, params IapProductName[] products)
        : base(offer, contentId)
    {
        this.offer = offer;
        packs = [.. products.Select(product => VXIapPack.Showcase(product, sale))];
        Content = OfferDialog(packs[0].Title, pitch, frame, ribbon, Layered(packs));
    }

    /// <summary>From 1. It comes from the remote settings, so any number must do.</summary>
    protected virtual int PackNumber => 1;

    protected override void Fill()
    {
        var chosen = packs[Math.Clamp(PackNumber, 1, packs.Length) - 1];
        foreach (var pack in packs) pack.Active = pack == chosen;
    }

    protected override void RegisterEvent() => Listen(Evm.OnPurchaseOfferPack, LeaveIfBought);

    private void LeaveIfBought(OfferType bought)
    {
        if (bought == offer) Leave();
    }
}
