/*
 * Adds boosters to the player's stock, which is kept by type name.
 */
namespace Boltwick.Game.Economy;

public sealed class BoosterReward(RewardProperties parts, BoosterType type) : Reward(parts)
{
    public override RewardType RewardType => KindOf(type);

    public override Tracking.Currency VirtualCurrency => type.ToCurrency();

    /// <summary>
    /// Any type without an arm of its own counts as DualToolbox.
    /// </summary>
    public static RewardType KindOf(BoosterType booster) => booster switch
    {
        BoosterType.ExtraHole => RewardType.ExtraHole,
        BoosterType.Hammer => RewardType.Hammer,
        _ => RewardType.DualToolbox,
    };

    protected override void AddResource()
    {
        var stock = Gm.data.privateData.BoosterQuantityMap;
        // A type not yet in stock starts from 0. The key is the enum member's name, so renaming a
        // member would lose sight of saved counts.
        stock[type.ToString()] = stock.GetValueOrDefault(type.ToString()) + rewardValue;
    }

    protected override void UpdateText() => ShowValue($"x{rewardValue}", properties.Look.AlwaysShowsValue || rewardValue > 1);
}
