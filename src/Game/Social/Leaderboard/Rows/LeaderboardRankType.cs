/*
 * Names the first three places by zero-based rank index, so LeaderboardRankIcon can cast an index
 * directly.
 */
namespace Boltwick.Game.Social;

public enum LeaderboardRankType
{
    Top1,
    Top2,
    Top3,
}
