/*
 * Builds the popup's content in one expression, which also assigns the container, positioner and
 * button that spawning, placing and claiming rely on.
 */
using Boltwick.Game.Economy;

namespace Boltwick.Game.Events.Climb;

partial class PopupTreasureClimbRewards
{
    public PopupTreasureClimbRewards() => Content = Overlay(
        Ribbon(Strings.TreasureClimb.Treasure, Tone.Gold),
        Layered(Rays(760), rewardsContainer = new Node().Sized(820, 460).With(rewardPositioner = new RewardPositioner())),
        claimButton = Button(ClaimRewards, Tone.Green, Strings.Ui.Claim));
}
