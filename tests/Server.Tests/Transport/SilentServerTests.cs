using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;

namespace Boltwick.Server.Tests.Transport;

/// <summary>A server that takes requests and never answers: every caller hears so within its client's time-out.</summary>
public sealed class SilentServerTests
{
    // The same time-out holds for the sign-in that comes first, the server's first request, which on a loaded machine took
    // over a second.
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);

    /// <summary>Far past the time-out and the queue's patience, which is three of them.</summary>
    private static readonly TimeSpan Hanging = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task EveryRequestFailsInTimeAndTheQueueMovesOn()
    {
        await using var site = await Site.OpenAsync();
        using var relay = new Relay(site.Server.Address);
        var ann = await site.JoinAsync(options => options with { Address = Task.FromResult(relay.Address), Timeout = Timeout });

        relay.Silent = true;
        var asked = Stopwatch.StartNew();
        await Refused(CloudError.Unreachable, ann.Cloud.Web.GetServerTimeAsync().WaitAsync(Hanging));
        Assert.InRange(asked.Elapsed, Timeout / 2, Timeout * 2);
        // A function has no time-out of its own, as it may work long on a busy server, but the queue gives up on it, and
        // calls it off: no connection of it waits on for an answer that nobody would hear.
        await Refused(CloudError.Unreachable, ann.Cloud.Web.PostAsync(Functions.FriendRequest, ("friendId", "nobody")).WaitAsync(Hanging));
        await site.UntilAsync(() => relay.Waiting == 0);
        relay.Silent = false;
        Assert.Equal(200, (await ann.Cloud.Web.GetServerTimeAsync().WaitAsync(Hanging)).Status);
    }

    /// <summary>Passes bytes on to the real server on loopback, or, while silent, takes them and passes nothing on.</summary>
    private sealed class Relay : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly Uri target;
        // Whatever the test does, the relay closes by itself.
        private readonly CancellationTokenSource lifetime = new(TimeSpan.FromSeconds(60));

        public Relay(Uri target)
        {
            this.target = target;
            listener.Start();
            lifetime.Token.Register(listener.Stop);
            _ = AcceptAsync();
        }

        private int waiting;

        public volatile bool Silent;

        /// <summary>The connections that were sent something while silent, and are still open.</summary>
        public int Waiting => Volatile.Read(ref waiting);

        public Uri Address => new UriBuilder(target) { Host = "127.0.0.1", Port = ((IPEndPoint)listener.LocalEndpoint).Port }.Uri;

        public void Dispose()
        {
            lifetime.Cancel();
            lifetime.Dispose();
        }

        private async Task AcceptAsync()
        {
            try
            {
                while (true)
                {
                    var client = await listener.AcceptTcpClientAsync(lifetime.Token);
                    _ = RelayAsync(client);
                }
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                // Closed.
            }
        }

        private async Task RelayAsync(TcpClient client)
        {
            using var _ = client;
            using var server = new TcpClient();
            var swallowed = new StrongBox<bool>();
            try
            {
                await server.ConnectAsync(IPAddress.Loopback, target.Port, lifetime.Token);
                await Task.WhenAny(
                    PumpAsync(client.GetStream(), server.GetStream(), swallowed), PumpAsync(server.GetStream(), client.GetStream()));
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or IOException or ObjectDisposedException)
            {
                // Either side has gone.
            }
            finally
            {
                if (swallowed.Value) Interlocked.Decrement(ref waiting);
            }
        }

        private async Task PumpAsync(Stream from, Stream to, StrongBox<bool>? swallowed = null)
        {
            var buffer = new byte[8192];
            for (int read; (read = await from.ReadAsync(buffer, lifetime.Token)) > 0;)
            {
                if (!Silent) await to.WriteAsync(buffer.AsMemory(0, read), lifetime.Token);
                else if (swallowed is { Value: false })
                {
                    swallowed.Value = true;
                    Interlocked.Increment(ref waiting);
                }
            }
        }
    }
}
