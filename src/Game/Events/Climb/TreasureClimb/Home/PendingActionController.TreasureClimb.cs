using Boltwick.Game.Events.Climb;

namespace Boltwick.Game.Ui;

partial class PendingActionController
{
    /// <summary>A result to see, or moves on the tower that the player has not watched yet.</summary>
    partial void CheckTreasureClimb()
    {
        var climb = TreasureClimbData.Current;
        if (!TreasureClimbData.CheckUnlock(out _)) return;
        if (!climb.IsRoundOver && climb.CompletedLevelCount == climb.LastViewCompletedLevelCount) return;

        AddAction(() =>
        {
            var endHandler = new PendingActionEndHandler();
            PopupTreasureClimbLevels.Show(endHandler);
            return endHandler;
        });
    }
}
