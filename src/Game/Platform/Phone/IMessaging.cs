namespace Boltwick.Game.Platform;

public interface IMessaging
{
    /// <summary>Registers the device for pushed messages and reports each token that it is given. False when it cannot.</summary>
    bool Register(Action<string> onToken);
}
