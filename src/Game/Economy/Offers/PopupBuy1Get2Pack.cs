/*
 * Draws one paid and two free steps from the flags in the offer data. Fill runs when the popup
 * appears and again on a purchase event, so it must be repeatable: it sets each step up anew from
 * the flags.
 */
namespace Boltwick.Game.Economy;

/// <summary>One paid step that unlocks two free ones.</summary>
public sealed partial class PopupBuy1Get2Pack : OfferPopup
{
    private readonly Buy1Get2Step iapStep;
    private readonly Buy1Get2Step freeStep1;
    private readonly Buy1Get2Step freeStep2;

    public static PopupBuy1Get2Pack? Instance => Showing<PopupBuy1Get2Pack>();

    public static PopupBuy1Get2Pack Show() => Open<PopupBuy1Get2Pack>();

    protected override void RegisterEvent() => Listen(Evm.OnPurchaseIAP, Fill);

    protected override void Fill()
    {
        iapStep.InitIap(Offers.buy1Get2IapStepRewards, IapProductName.Buy1Get2);
        iapStep.SetLocked(false);
        // Has to follow SetLocked, which would make the button tappable again.
        if (Bought.PurchasedBuy1Get2Pack) iapStep.SetClaimed();
        FillFree(freeStep1, Offers.buy1Get2FreeStep1Rewards, Bought.ClaimedBuy1Get2PackFreeStep1);
        FillFree(freeStep2, Offers.buy1Get2FreeStep2Rewards, Bought.ClaimedBuy1Get2PackFreeStep2);
        // Runs after the step has granted its rewards, and keeps the next Fill from offering them
        // again.
        freeStep1.SetOnClaim(() => Bought.ClaimedBuy1Get2PackFreeStep1 = true);
        freeStep2.SetOnClaim(() => Bought.ClaimedBuy1Get2PackFreeStep2 = true);
    }

    private static void FillFree(Buy1Get2Step step, List<RewardConfig> rewards, bool isClaimed)
    {
        step.InitFree(rewards);
        step.SetLocked(!Bought.PurchasedBuy1Get2Pack);
        if (isClaimed) step.SetClaimed();
    }
}
