using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Events.Climb;

/// <summary>Leaving a one-shot level of the climb counts as losing it: the player falls off the tower.</summary>
public sealed class SkyScrapperQuitWarning() : EventQuitWarning(Art.Events.TreasureClimb, Strings.TreasureClimb.QuitWarning)
{
    private static TreasureClimbData Climb => TreasureClimbData.Current;

    public override bool IsActive => Climb.Status == TreasureClimbData.EventStatus.InProgress && Climb.CheckCurrentLevelOneshot();

    public override int Priority => 1;

    public override WarningType Type => WarningType.Fail;

    public override void Init() => progressText.Text = $"{Climb.CompletedLevelCount + 1}/{Climb.Levels.Count}";
}
