namespace Boltwick.Game.Services;

/// <summary>Watches the device's reachability for one owner.</summary>
public sealed class NetworkChecker : Component
{
    private INetworkRequired? owner;
    private bool wasAvailable;
    private bool doneFirstConnect;

    /// <summary>Binds the owner, in place of any earlier one, and reports the present state to it at once.</summary>
    public void Init(INetworkRequired newOwner)
    {
        owner = newOwner;
        wasAvailable = Device.IsOnline;
        if (wasAvailable) ReportFirstConnect(owner);
        else owner.OnNetworkDisconnect();
    }

    protected override void OnFrame()
    {
        if (owner == null || Device.IsOnline == wasAvailable) return;

        wasAvailable = Device.IsOnline;
        if (!wasAvailable) owner.OnNetworkDisconnect();
        else if (doneFirstConnect) owner.OnNetworkReconnect();
        else ReportFirstConnect(owner);
    }

    private void ReportFirstConnect(INetworkRequired to)
    {
        doneFirstConnect = true;
        to.OnNetworkFirstConnect();
    }
}
