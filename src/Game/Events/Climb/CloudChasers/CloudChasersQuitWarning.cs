using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Events.Climb;

/// <summary>Leaving a level loses it, and a lost level drops the player down the tower to the checkpoint.</summary>
public sealed class CloudChasersQuitWarning() : EventQuitWarning(Art.Events.CloudChasers, Strings.CloudChasers.QuitWarning)
{
    public override bool IsActive =>
        CloudChasersData.CheckUnlock(out _) && CloudChasersData.Current is { IsInProgress: true, HasCompleted: false }
        && CloudChasersData.Floor > 0;

    public override int Priority => 1;

    public override void Init() =>
        progressText.Text = $"{CloudChasersData.Floor}/{CloudChasersConfig.Current.singlePlayerMaxLevel}";
}
