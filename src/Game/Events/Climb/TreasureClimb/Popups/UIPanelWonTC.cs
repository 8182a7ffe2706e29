using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

/// <summary>The won round: the chest of the player's place, which opens at a tap and leads to its rewards.</summary>
public sealed partial class UIPanelWonTC : PopupTreasureClimbLevels.PanelResult, UIChestGroup.IChestController
{
    private const float ChestScale = 1.1f;

    private readonly UIChestGroup chestGroup;
    private readonly Label placeLabel;
    private readonly Node chestGlow, hint;

    public override void Init(PopupTreasureClimbLevels popup, PendingActionEndHandler? endHandler)
    {
        base.Init(popup, endHandler);
        chestGroup.Init(this);
    }

    public override void PostShow()
    {
        Climb.GetTopPlayers(out var topIndex);
        var hasChest = topIndex is >= 0 and <= (int)RewardChestType.Small;
        chestGroup.Active = chestGlow.Active = hint.Active = hasChest;
        if (hasChest) chestGroup.Show((RewardChestType)topIndex, ChestScale);
        placeLabel.Format(Strings.TreasureClimb.Place, topIndex + 1);
    }

    public override void Continue()
    {
        tapContainer!.Interactable = false;
        hint.Active = false;
        AudioAssistant.Instance.PlaySfx(Sfx.OpenChest);
        if (chestGroup.Active) chestGroup.PlayOpen(HandleOpenComplete);
        else HandleOpenComplete();
    }

    public void HandleOpenComplete()
    {
        CloseAndHandOn();
        var placement = Climb.IsPlaced ? TreasureClimbConfig.Current.GetPlacementConfig(Climb.TopNumber) : null;
        if (placement != null)
        {
            PopupTreasureClimbRewards.Show(new PopupTreasureClimbRewards.Data(placement.Rewards), OpenStart);
            return;
        }

        // There is nothing to give, but the round is still settled, or the player would meet it again at every homecoming.
        Climb.TryConfirmRoundFinished();
        OpenStart();
    }

    public override void CleanUp()
    {
        base.CleanUp();
        chestGroup.CleanUp();
    }
}
