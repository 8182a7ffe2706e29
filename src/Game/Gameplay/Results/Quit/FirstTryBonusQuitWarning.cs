/*
 * Active on the first try at a hard level, the case in which PopupWin doubles the coins.
 */
namespace Boltwick.Game.Gameplay;

public sealed class FirstTryBonusQuitWarning() : EventQuitWarning(Art.Rewards.Coins2, Strings.Results.FirstTryBonus)
{
    public override bool IsActive => Attempt.IsHard && Attempt.IsFirstTry;

    public override int Priority => 2;
}
