/*
 * Swaps the operands for a descending order, so 8 precedes 5; nulls go last and equal counts tie.
 */
namespace Boltwick.Game.Events.Contests;

/// <summary>More collectibles come first.</summary>
public sealed class BasketballContestParticipantCompare : IComparer<BasketballContestParticipant>
{
    public int Compare(BasketballContestParticipant? x, BasketballContestParticipant? y) =>
        Nullable.Compare(y?.Collectible, x?.Collectible);
}
