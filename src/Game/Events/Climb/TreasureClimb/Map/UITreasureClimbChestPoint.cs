using Boltwick.Game.Economy;
using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Climb;

/// <summary>The chest of one place at the top of the tower. The climber who takes the place jumps onto its lid.</summary>
public sealed class UITreasureClimbChestPoint : Component
{
    public const float Side = 190;

    private readonly UIChest chest;
    private readonly Node positioner;
    private readonly TooltipTarget tooltipTarget;

    /// <param name="topNumber">The place, from 1; 1 has the big chest.</param>
    public UITreasureClimbChestPoint(int topNumber, Action<int> onTapped)
    {
        var type = (RewardChestType)Math.Clamp(topNumber - 1, 0, (int)RewardChestType.Small);
        var medal = new RankIndexMarker(74);
        medal.SetIndex(topNumber - 1);
        Content = Tappable(() => onTapped(topNumber), new Node().Sized(Side).Holding(
                Rays(Side * 1.5f).Faded(topNumber == 1 ? 0.7f : 0.4f),
                chest = new UIChest(type) { openDuration = OpenDuration }.Zoomed(Side / UIChest.Side),
                positioner = new Node().At(0, Side * 0.18f),
                medal.Pinned(Anchors.BottomRight, -10, 16)))
            .Named($"Chest{topNumber}")
            .With(tooltipTarget = new TooltipTarget());
    }

    /// <summary>Seconds that the lid takes to open under a climber who lands on it.</summary>
    public static float OpenDuration => 0.8f;

    /// <summary>Where a climber stands on the chest.</summary>
    public Node Positioner => positioner;

    public TooltipTarget TooltipTarget => tooltipTarget;

    public void Init() => chest.PlayIdleClose();

    public void PlayOpen() => chest.PlayOpen();

    public void PlayIdleOpen() => chest.PlayIdleOpen();
}
