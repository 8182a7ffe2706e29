using Microsoft.Extensions.Hosting;

namespace Boltwick.Server.Hosting;

/// <summary>
/// The framework's own lifetime would take over Ctrl+C and SIGTERM, which belong to whoever started the server.
/// </summary>
internal sealed class GuestLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
