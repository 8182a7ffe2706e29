namespace Boltwick.Playtest.Tests.Events;

/// <summary>What a player does on the way through an event's levels.</summary>
internal static class EventSteps
{
    extension(GameDriver game)
    {
        /// <summary>Loses the player's next level, turns down every offer to go on, and goes home.</summary>
        public void LoseAndGoHome()
        {
            game.PlayLevel();
            game.Lose();
            game.Tap("PopupContinueOffer/Close");

            // The weekly tower may warn of its own loss first.
            if (!game.Within(1, () => game.IsShowing("PopupLose"))) game.Tap("PopupContinueOffer/Close");
            game.Tap("PopupLose/BackToMain");
            game.SettleAtHome();
        }
    }
}
