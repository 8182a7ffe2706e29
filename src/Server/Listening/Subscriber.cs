using System.Threading.Channels;

namespace Boltwick.Server.Listening;

/// <summary>One socket. Its deliveries wait in a line of their own, so a slow reader holds up nobody else.</summary>
internal sealed class Subscriber(string caller, Action hangUp)
{
    private readonly Channel<Delivery> outbox = Channel.CreateBounded<Delivery>(Limits.UnsentDeliveries);

    public string Caller => caller;

    /// <summary>By the client's listener ids. Guarded by the <see cref="Switchboard"/>'s lock.</summary>
    public Dictionary<int, Subscription> Subscriptions { get; } = [];

    public void Send(Delivery delivery)
    {
        if (!outbox.Writer.TryWrite(delivery)) HangUp();
    }

    /// <summary>Nothing is lost by this: the client reconnects and catches up.</summary>
    public void HangUp()
    {
        if (outbox.Writer.TryComplete()) hangUp();
    }

    public async Task PumpAsync(Func<Delivery, Task> send)
    {
        await foreach (var delivery in outbox.Reader.ReadAllAsync())
            await send(delivery).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
