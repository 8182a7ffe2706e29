/*
 * Says where one level's reward on one track stands for the player.
 */
namespace Boltwick.Game.Events.Contests;

public enum RewardStatus
{
    Locked = 0,
    Claimable = 1,
    Claimed = 2,
}
