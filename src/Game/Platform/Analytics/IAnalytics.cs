namespace Boltwick.Game.Platform;

public interface IAnalytics
{
    /// <summary>False when the service cannot run on this device.</summary>
    Task<bool> StartAsync();

    /// <param name="parameters">Each value is a text, a long or a double.</param>
    void LogEvent(string name, params IEnumerable<(string Name, object Value)> parameters);

    void SetUserProperty(string name, string value);

    Task<long> GetSessionIdAsync();

    /// <summary>Names this installation of the game, not the player.</summary>
    Task<string> GetInstanceIdAsync();

    /// <summary>Posts a form to our own collector; false when it was not taken.</summary>
    Task<bool> PostAsync(string endpoint, params IEnumerable<(string Name, object Value)> form);
}
