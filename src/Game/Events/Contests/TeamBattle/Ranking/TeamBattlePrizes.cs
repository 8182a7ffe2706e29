using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Contests;

internal static class TeamBattlePrizes
{
    /// <summary>A chest tells what it holds on a tap; one reward shows its amount. Null shows none.</summary>
    public static void ShowPrize(this RankRow row, TeamBattleReward? prize, TooltipController? tooltip)
    {
        row.ShowChest(prize is { isChest: true } ? prize.rewardChest : null, tooltip);
        row.ShowReward(prize is { isChest: false } ? prize.reward : null);
    }
}
