/*
 * Joins each SignalR connection to the switchboard. Connecting creates a Subscriber and keeps it
 * in Context.Items, where each later call on the connection finds it. Deliveries go the other way,
 * from the subscriber's outbox through its pump to the client.
 */
using Microsoft.AspNetCore.SignalR;

namespace Boltwick.Server.Listening;

internal sealed class ListenerHub(Switchboard switchboard, IHubContext<ListenerHub> hub) : Hub
{
    /// <summary>Under this key the request that opens the socket carries the verified player's id.</summary>
    public const string CallerKey = "caller";

    private Subscriber Subscriber => Context.Items[nameof(Subscriber)] as Subscriber ?? throw new HubException("Not signed in.");

    public override Task OnConnectedAsync()
    {
        var caller = Context.GetHttpContext()?.Items[CallerKey] as string ?? throw new HubException("Not signed in.");
        var subscriber = new Subscriber(caller, Context.Abort);
        // A hub object serves a single call, so the pump sends through the injected hub context,
        // which outlives it.
        var client = hub.Clients.Client(Context.ConnectionId);
        Context.Items[nameof(Subscriber)] = subscriber;
        switchboard.Connect(subscriber);
        // Not awaited, because the pump ends only when the outbox completes.
        _ = subscriber.PumpAsync(delivery => client.SendAsync(Protocol.Deliver, delivery));
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        switchboard.Disconnect(Subscriber);
        return Task.CompletedTask;
    }

    [HubMethodName(Protocol.Listen)]
    public Task ListenAsync(ListenRequest request) => switchboard.ListenAsync(Subscriber, request);

    [HubMethodName(Protocol.StopListening)]
    public void Stop(int id) => switchboard.Stop(Subscriber, id);

    [HubMethodName(Protocol.CatchUp)]
    public Task CatchUpAsync(int id) => switchboard.CatchUpAsync(Subscriber, id);
}
