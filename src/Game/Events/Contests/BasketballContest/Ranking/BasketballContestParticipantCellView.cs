/*
 * Fills a ranking row with a participant and the prize for their rank. It serves as a list row, as
 * the pinned copy of the player's row and as the copy that flies on a climb, and SetData sets all
 * that differs.
 */
using Boltwick.Game.Social;

namespace Boltwick.Game.Events.Contests;

/// <summary>A row of the contest's ranking. The last one with a prize has a line under it.</summary>
public sealed class BasketballContestParticipantCellView : RankRow
{
    /// <summary>Extra room under the row that has the line.</summary>
    public const float BoundHeight = 45;

    private readonly Node boundInstruction;

    /// <summary>
    /// Docked to the top, so the extra height of a bound row falls below it. The line hangs 29.25
    /// under the row's edge, within those 45.
    /// </summary>
    public BasketballContestParticipantCellView() : base(Art.Rewards.Basketball) => Node.Docked(Anchors.Top).Add(
        boundInstruction = Row(Rule(), Text(TextStyles.Tiny, Strings.Basketball.PrizeZone).Edged(Tone.Purple), Rule().Mirrored())
            .Pinned(Anchors.Bottom, y: -BoundHeight * 0.65f));

    public BasketballContestParticipant? Data { get; private set; }

    public void SetData(
        BasketballContestParticipant participant, int rankIndex, TooltipController? tooltip, bool isBoundItem = false)
    {
        Data = participant;
        ShowPlayer(rankIndex, participant.UserID, participant.UserName ?? "", participant.ProfileAvatarData ?? new(),
            participant.Collectible);

        // Ranks without a prize give null. Both calls below are made regardless, since a recycled
        // cell may still show its last row's prize.
        var prize = BasketballContestConfig.Current.GetRewardRank(rankIndex);
        ShowChest(prize is { isChest: true } ? prize.rewardChest : null, tooltip);
        ShowReward(prize is { isChest: false } ? prize.reward : null);
        boundInstruction.Active = isBoundItem;
    }

    private static Stack Rule() => Row(new Solid(Tone.Gold.Light, 3).Sized(300, 6), Icon(Art.Icons.ArrowUp, 38));
}
