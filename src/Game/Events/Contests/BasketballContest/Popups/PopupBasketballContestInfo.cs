/*
 * Explains collecting, streaks, milestones and ranking in four pictured entries, all handed to the
 * base popup, with the name its analytics go under.
 */
namespace Boltwick.Game.Events.Contests;

public sealed class PopupBasketballContestInfo() : EventInfoPopup<PopupBasketballContestInfo>(
    Strings.Basketball.Title, Tone.Orange, "pu_contract_war_info",
        (Picture(Art.Rewards.Basketball, 190), Strings.Basketball.InfoCollect),
        (Picture(Art.Icons.Flame, 190), Strings.Basketball.InfoStreak),
        (Picture(Art.Icons.Gift, 190), Strings.Basketball.InfoMilestones),
        (Picture(Art.Icons.Trophy, 190), Strings.Basketball.InfoRank));
