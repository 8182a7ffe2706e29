using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Boltwick.Cloud.Transport;

/// <summary>
/// The socket that all listeners share. It is opened for the first of them and opened again whenever it was lost.
/// Whatever touches it runs in the request queue, so only the arrival of deliveries is concurrent.
/// </summary>
internal sealed class ListenerLine(CloudOptions options, RequestQueue queue, HttpLine http, Session session) : IDisposable
{
    private static readonly TimeSpan ReconnectPause = TimeSpan.FromSeconds(2);

    private readonly ConcurrentDictionary<int, Listener> listeners = [];
    private readonly HashSet<int> announced = [];
    private volatile HubConnection? hub;
    private volatile Barrier? barrier;
    private volatile bool isDisposed;
    private int lastId;
    private int isRetryPlanned;

    public int NextId() => Interlocked.Increment(ref lastId);

    public Listener Start(Listener listener)
    {
        listeners[listener.Request.Id] = listener;
        queue.Enqueue(CatchUpAsync);
        return listener;
    }

    public void Stop(Listener listener)
    {
        var id = listener.Request.Id;
        if (!listeners.TryRemove(id, out _)) return;
        queue.Enqueue(async calledOff =>
        {
            if (announced.Remove(id) && hub is { } open) await open.SendAsync(Protocol.StopListening, id, calledOff);
        });
    }

    /// <summary>Brings every listener up to date if it can, and plans another try if it cannot. It never fails.</summary>
    /// <param name="calledOff">Ends it as a failure.</param>
    public async Task CatchUpAsync(CancellationToken calledOff)
    {
        if (listeners.IsEmpty || isDisposed) return;
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(calledOff);
        deadline.CancelAfter(options.Timeout);
        try
        {
            if (!options.IsOnline()) throw HttpLine.Offline();
            var open = hub is { State: HubConnectionState.Connected } current
                ? current
                : await ConnectAsync(calledOff, deadline.Token);
            foreach (var (id, listener) in listeners.OrderBy(pair => pair.Key))
            {
                if (announced.Add(id)) await open.SendAsync(Protocol.Listen, listener.Request, deadline.Token);
            }
            var awaited = barrier = new Barrier(NextId());
            await open.SendAsync(Protocol.CatchUp, awaited.Id, deadline.Token);
            await awaited.Passed.Task.WaitAsync(deadline.Token);
        }
        catch (Exception)
        {
            // The socket library fails in many types, and the remedy is the same for all.
            Lose();
        }
    }

    /// <summary>The socket speaks for the account that opened it, so a new account needs a new one.</summary>
    public Task RestartAsync(CancellationToken calledOff)
    {
        Drop();
        return CatchUpAsync(calledOff);
    }

    public void Dispose()
    {
        isDisposed = true;
        Drop();
    }

    /// <param name="deadline">For the opening of the socket; the new token that it needs has a time-out of its own.</param>
    private async Task<HubConnection> ConnectAsync(CancellationToken calledOff, CancellationToken deadline)
    {
        Drop();
        announced.Clear();
        var token = await session.RefreshAsync(calledOff);
        var builder = new HubConnectionBuilder().WithUrl(await http.TrustedAddressAsync(Protocol.ListenerHub, calledOff), socket =>
        {
            socket.Transports = HttpTransportType.WebSockets;
            socket.SkipNegotiation = true;
            socket.Headers["Authorization"] = $"Bearer {token}";
        });
        var opened = builder.AddJsonProtocol(json => json.PayloadSerializerOptions = Protocol.Json).Build();
        opened.On<Delivery>(Protocol.Deliver, delivery =>
        {
            if (hub == opened) Receive(delivery);
        });
        opened.Closed += _ =>
        {
            if (hub == opened) Lose();
            return Task.CompletedTask;
        };
        hub = opened;
        await opened.StartAsync(deadline);
        return opened;
    }

    private void Receive(Delivery delivery)
    {
        if (!options.IsOnline()) Lose();
        else if (barrier is { } awaited && awaited.Id == delivery.Id) awaited.Passed.TrySetResult();
        else if (listeners.TryGetValue(delivery.Id, out var listener)) queue.Post(() => listener.Receive(delivery));
    }

    private void Lose()
    {
        Drop();
        if (!isDisposed && Interlocked.Exchange(ref isRetryPlanned, 1) == 0) _ = RetryAsync();
    }

    private async Task RetryAsync()
    {
        await Task.Delay(ReconnectPause, options.Clock).ConfigureAwait(false);
        Volatile.Write(ref isRetryPlanned, 0);
        queue.Enqueue(CatchUpAsync);
    }

    private void Drop()
    {
        if (Interlocked.Exchange(ref hub, null) is { } old) _ = Task.Run(() => old.DisposeAsync().AsTask());
        barrier?.Passed.TrySetResult();
    }

    private sealed record Barrier(int Id)
    {
        public TaskCompletionSource Passed { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
