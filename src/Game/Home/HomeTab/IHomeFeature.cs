namespace Boltwick.Game.Home;

/// <summary>A button anywhere on the home screen, active or not, that the home tab sets up at every homecoming.</summary>
public interface IHomeFeature
{
    HomeFeature Feature { get; }

    /// <summary>Shows or hides the button, and brings it up to date.</summary>
    void Init();

    /// <summary>After every button's <see cref="Init"/> and before the queue starts: the moment to queue a popup.</summary>
    void CheckActions()
    {
    }
}
