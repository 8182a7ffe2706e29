namespace Boltwick.Game.Events.Climb;

/// <summary>The popup that holds the tower's tabs, and hears what they show and when a climb has played.</summary>
public interface ITabGroupContainer
{
    void HandlePanelShown(UICloudChasersTabGroup.PanelType panelType);

    void HandleFloorProgress(int floor);
}
