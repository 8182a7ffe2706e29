/*
 * Shows up to three steps of the chain, starting at the saved index, with only the first unlocked.
 * A free step raises that index itself, while a purchase is noticed through its event; both lead
 * to CatchUp, which starts NextStep if the save is ahead of what is shown. NextStep retires the
 * first step, slides the rest and unlocks the new first one through ShowChain.
 */
namespace Boltwick.Game.Economy;

/// <summary>A chain of free and paid steps, taken strictly from the left, which slides along as they go.</summary>
public sealed partial class PopupStreakPack : OfferPopup
{
    private const float ScaleTime = 0.3f;
    private const float LeaveDelay = 0.2f;
    private const float SlideTime = 0.4f;

    private readonly Node[] stepContainers;
    private readonly Node nextStepContainer;
    private readonly Node[] arrows;
    private readonly Node finish;
    private readonly TooltipController tooltipController;
    private readonly List<StreakOfferStep> _steps = [];

    /// <summary>Of the first of <see cref="_steps"/>. A purchase moves the save ahead of it.</summary>
    private int shownIndex;

    public static PopupStreakPack? Instance => Showing<PopupStreakPack>();

    public static PopupStreakPack Show() => Open<PopupStreakPack>();

    protected override void RegisterEvent() => Listen(Evm.OnPurchaseIAP, OnPurchase);

    /// <summary>
    /// Stays open, unlike the other offers: Init rebuilds the steps from the save and starts a new
    /// countdown.
    /// </summary>
    protected override void OnTimeOut() => Init();

    protected override void Fill()
    {
        // A slide that is still running would go on to move steps that are destroyed below.
        StopRoutines();
        _steps.Clear();
        shownIndex = Bought.CurrentStreakStepIndex;
        nextStepContainer.DestroyChildren();
        foreach (var (i, slot) in stepContainers.Index())
        {
            slot.DestroyChildren();
            AddStep(shownIndex + i, slot);
        }
        ShowChain();
    }

    private StreakOfferStep? AddStep(int index, Node slot)
    {
        // Past the chain's end there is no configuration, so the list gets shorter and the slot
        // stays empty.
        if (Offers.GetStreakStepConfig(index) is not { } config) return null;
        var step = slot.Add(new StreakOfferStep(tooltipController));
        if (config.isFree) step.InitFree(config.rewardConfigs);
        else step.InitIap(config.rewardConfigs, config.productName);
        step.SetOnClaim(TakeFreeStep);
        step.SetLocked(true);
        _steps.Add(step);
        return step;
    }

    private void ShowChain()
    {
        // An arrow needs a step on both sides: three steps show both arrows, two show the first,
        // one or none show neither.
        foreach (var (i, arrow) in arrows.Index()) arrow.Active = i < _steps.Count - 1;
        _steps.FirstOrDefault()?.SetLocked(false);
        finish.Active = _steps.Count == 0;
    }

    private void TakeFreeStep()
    {
        Bought.CurrentStreakStepIndex++;
        CatchUp();
    }

    private void OnPurchase() => PopupPurchaseSucceed.WhenSeen(CatchUp);

    private void CatchUp()
    {
        // The event may come from a purchase that did not move this chain; the index comparison
        // then leaves it alone.
        if (IsOpen && _steps.Count > 0 && shownIndex < Bought.CurrentStreakStepIndex) Run(NextStep());
    }

    private IEnumerator<Wait> NextStep()
    {
        var claimed = _steps[0];
        claimed.SetClaimed();
        _steps.RemoveAt(0);
        // With shownIndex at 2, this adds step 2 + 3 = 5 and leaves shownIndex at 3, the step that
        // is now first.
        AddStep(shownIndex++ + stepContainers.Length, nextStepContainer)?.PopIn(ScaleTime);
        yield return Wait.Seconds(LeaveDelay);
        yield return claimed.ScaleTo(0, ScaleTime, Ease.InBack);

        claimed.Node.Destroy();
        AudioAssistant.Instance.PlaySfx(Sounds.Ui.Swipe);
        foreach (var (i, step) in _steps.Index())
        {
            // Keeping the world position leaves the step where it was drawn, so that the move to
            // zero slides it one slot to the left.
            step.Node.SetParent(stepContainers[i], keepWorld: true);
            step.MoveTo(Vector2.Zero, SlideTime, Ease.InOutSine);
        }
        yield return Wait.Seconds(SlideTime);

        AudioAssistant.Instance.PlaySfx(Sounds.Ui.Unlock);
        ShowChain();
    }
}
