using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Economy;

/// <summary>The doubling of event collectibles after a hard level that was won at the first try.</summary>
public sealed class MultiplyRewardConfig
{
    /// <summary>Of an amount that has been doubled.</summary>
    public required Color multiplyRewardColor;

    // A file may carry these two, but no rule reads them.
    public SerializedDictionary<Difficulty, int> difficultyMultiplyMap = [];
    public MultiplyRewardOfferConfig? offerConfig;

    public sealed class MultiplyRewardOfferConfig
    {
        public required RewardConfig rewardConfig;
        public int firstAppearLevel;
        public int interval;
    }
}
