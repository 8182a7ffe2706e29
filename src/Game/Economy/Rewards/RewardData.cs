namespace Boltwick.Game.Economy;

/// <summary>A reward in the form that a stored record can hold.</summary>
public sealed class RewardData
{
    public RewardType Type { get; set; }
    public int Value { get; set; }

    public static RewardData Create(RewardConfig config) => new() { Type = config.rewardType, Value = config.value };

    public RewardConfig CreateConfig() => new(Type, Value);
}
