namespace Boltwick.Game.Ui;

/// <summary>Attached to an event's home button, so that the event's popup finds it while home is showing.</summary>
public sealed class HomeButtonMarker(HomeTabEventButton button) : Component
{
    private readonly HomeTabEventButton button = button;

    /// <summary>The middle of the picture when the button is not there.</summary>
    public static Vector2 WorldPositionOf(HomeTabEventButton button) =>
        Scene.FindAll<HomeButtonMarker>().FirstOrDefault(marker => marker.button == button)?.Node.WorldPosition ?? default;
}
