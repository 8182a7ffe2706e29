namespace Boltwick.Game.Economy;

/// <summary>A chest of any size for an event's screen. It holds no rewards and grants nothing.</summary>
public sealed class UIChestGroup : VXComponent
{
    private readonly Dictionary<RewardChestType, UIChest> chestMap =
        Enum.GetValues<RewardChestType>().ToDictionary(type => type, type => new UIChest(type).Inactive());

    private UIChest? _chest;

    public UIChestGroup() => Content = new Node().Sized(UIChest.Side).Holding(chestMap.Values);

    /// <summary>Marks what owns a chest group.</summary>
    public interface IChestController;

    public IChestController? ChestController { get; private set; }

    public void Init(IChestController chestController)
    {
        ChestController = chestController;
        foreach (var chest in chestMap.Values) chest.Init();
    }

    /// <summary>Shows that size, shut.</summary>
    public void Show(RewardChestType chestType, float scale = 1)
    {
        foreach (var (type, chest) in chestMap) chest.Active = type == chestType;
        _chest = chestMap[chestType];
        _chest.PlayIdleClose();
        Node.Zoom = scale;
    }

    public void PlayOpen(Action? completeHandler = null) => _chest?.PlayOpen(completeHandler);

    /// <summary>Without the opening.</summary>
    public void ToggleOpened(bool opened)
    {
        if (opened) _chest?.PlayIdleOpen();
        else _chest?.PlayIdleClose();
    }

    public void CleanUp()
    {
        foreach (var chest in chestMap.Values) chest.CleanUp();
        (_chest, ChestController) = (null, null);
    }
}
