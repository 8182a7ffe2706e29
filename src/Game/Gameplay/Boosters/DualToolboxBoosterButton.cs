/*
 * Asks the controller for a second toolbox and pays for it only if one came.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Gameplay;

/// <summary>Brings the next toolbox in beside the current one.</summary>
public sealed class DualToolboxBoosterButton()
    : BoosterButton(BoosterType.DualToolbox, OnboardingType.DualToolboxBooster, RewardType.DualToolbox, 10)
{
    public override bool IsInteractable => Boosters.CanAddToolbox;

    protected override bool Use()
    {
        // A press while a toolbox is already on its way is refused before the controller is asked,
        // and costs nothing.
        if (GameController.Instance.IsGettingNextToolbox || !Boosters.DualToolbox()) return false;

        BoosterStock.Spend(Type);
        UpdateQuantity();
        return true;
    }
}
