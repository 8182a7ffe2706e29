namespace Boltwick.Game.Gameplay;

/// <summary>How many of each booster the player owns. A change reaches the disk with the next save.</summary>
public static class BoosterStock
{
    private static Dictionary<string, int> Map => GameManager.Instance.data.privateData.BoosterQuantityMap;

    public static int Of(BoosterType type) => Map.GetValueOrDefault(type.ToString());

    public static void Add(BoosterType type, int amount) => Map[type.ToString()] = Of(type) + amount;

    /// <summary>Takes one and reports it.</summary>
    public static void Spend(BoosterType type)
    {
        Add(type, -1);
        BoosterController.TrackingSpendBoosterVirtualCurrency(type);
    }
}
