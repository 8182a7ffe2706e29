/*
 * Warns on quitting while a contest is running and the multiplier level is above 0, because at
 * level 0 there is no raised ball value to lose.
 */
using Boltwick.Game.Gameplay;
using static Boltwick.Game.Events.Contests.BasketballContestData;

namespace Boltwick.Game.Events.Contests;

public sealed class ContractWarStreakQuitWarning() : EventQuitWarning(Art.Rewards.Basketball, Strings.Basketball.QuitWarning)
{
    public override bool IsActive => BasketballContestData.Current is { EventStatus: Status.Progress, Me.MultiplierLevel: > 0 };

    public override int Priority => 1;

    public override void Init() => progressText.Text = BasketballContestData.Current.GetMultiplier().ToQuantityString();
}
