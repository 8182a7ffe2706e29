namespace Boltwick.Game.Services;

/// <summary>Told by a <see cref="NetworkChecker"/> when the network comes and goes.</summary>
public interface INetworkRequired
{
    void OnNetworkFirstConnect();

    void OnNetworkReconnect();

    void OnNetworkDisconnect();
}
