using Boltwick.Server;

namespace Boltwick.Desktop.Hosting;

/// <summary>
/// The server of a player who names no other: in this process, on a free loopback port, with its data beside the save.
/// </summary>
public sealed class BuiltInServer : IDisposable
{
    private static readonly TimeSpan StopGrace = TimeSpan.FromSeconds(3);

    private readonly Task<GameServer> starting;

    public BuiltInServer(string dataFolder, SettingsFile settings)
    {
        var own = new ServerSettings { DataFolder = dataFolder, FunctionsKey = settings.FunctionsKey, Files = new DiskFiles() };
        starting = GameServer.StartAsync(own, Device.Clock, fault => Log.Error(fault), trouble => Log.Warning(trouble));
        Address = Task.Run(FindAddressAsync);
    }

    /// <summary>Fails if the server cannot start, and the game then plays as it does offline.</summary>
    public Task<Uri> Address { get; }

    public void Dispose() => Task.WaitAny([Task.Run(async () => await (await starting).DisposeAsync())], StopGrace);

    private async Task<Uri> FindAddressAsync()
    {
        try
        {
            return (await starting).Address;
        }
        catch (Exception exception)
        {
            Log.Warning($"The built-in server cannot start: {exception.Message}");
            throw;
        }
    }
}
