namespace Boltwick.Game.Economy;

/// <summary>A chest that tells what is in it when tapped. Cells of one list share their panel's tooltip.</summary>
public sealed class RewardChestButton : VXComponent
{
    /// <summary>While it is set, a tap calls this instead: for a chest that is ready to be claimed.</summary>
    public Action? onClaim;

    private readonly TooltipController tooltip;
    private readonly float size;

    public RewardChestButton(float size, TooltipController? tooltip = null)
    {
        (this.size, this.tooltip) = (size, tooltip ?? new TooltipController());
        Content = new Node().Sized(size).Holding(Button = Tappable(Peek, new Node().Sized(size)).Named("Chest"));
        if (tooltip == null) Node.Add(this.tooltip);
    }

    public VXButton Button { get; }

    /// <summary>Null until <see cref="Show"/>.</summary>
    public RewardChest? Chest { get; private set; }

    /// <summary>Also replaces a chest that has jumped out onto the overlay.</summary>
    public RewardChestButton Show(RewardChestConfig config, bool isOpen = false)
    {
        if (!Chest.Exists() || Chest.Node.Parent != Button.Node) Chest = Button.Node.Add(new RewardChest());
        Chest.Init(config, size / UIChest.Side);
        if (isOpen) Chest.ChestOpenInstant();
        return this;
    }

    private void Peek()
    {
        if (onClaim != null) onClaim();
        else if (Chest != null) tooltip.ShowTooltip(Button, Chest.Rewards, descriptionOff: true);
    }
}
