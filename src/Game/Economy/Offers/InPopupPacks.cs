namespace Boltwick.Game.Economy;

/// <summary>Hangs at most one pack under the dialog that is <see cref="Modal.Decorated"/> with it, and moves that up.</summary>
public sealed class InPopupPacks : VXComponent
{
    private const float Width = 920;
    private const float Zoom = 0.95f;
    private const float Gap = 22;

    /// <summary>Less than half a pack, to stay clear of the counters at the top.</summary>
    private const float Lift = 135;

    private readonly VXIapPack[] packs;
    private float lift;

    /// <param name="onBought">Runs when the player has seen the rewards, if the dialog is still there.</param>
    public InPopupPacks(Action onBought, params (IapProductName Product, Tone Tone)[] choices)
    {
        packs = [.. choices.Select(choice => VXIapPack.Banner(choice.Product, choice.Tone, Width).PoppingIn(0.25f).Inactive())];
        foreach (var pack in packs)
        {
            pack.AfterPurchase(() =>
            {
                if (pack.IsRunning) onBought();
            });
        }
        Content = Layered(packs).Zoomed(Zoom).Pivoted(Anchors.Top).Pinned(Anchors.Bottom, y: -Gap);
    }

    /// <summary>Shows nothing to a player who is too new to be offered packs.</summary>
    public void Show(IapProductName product)
    {
        var isUnlocked = Cfg.gameCfg.iapOfferConfig.IsInPopupOfferUnlocked();
        foreach (var pack in packs) pack.Active = isUnlocked && pack.ProductId == product;
        var needed = isUnlocked ? Lift : 0;
        Node.Parent?.Y += needed - lift;
        lift = needed;
    }
}
