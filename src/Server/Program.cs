/*
 * Starts the server from its settings, prints its address and waits until SIGINT or SIGTERM asks
 * it to stop, then disposes it. Failing settings or a failed start give a message on the error
 * stream and exit code 1.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;

namespace Boltwick.Server;

/// <summary>The server alone. Settings come from <c>server.json</c>, then <c>BOLTWICK_</c> variables, then arguments.</summary>
internal static class Program
{
    private const string DefaultUrl = "http://127.0.0.1:5170";

    private static async Task<int> Main(string[] args)
    {
        GameServer server;
        try
        {
            server = await GameServer.StartAsync(ReadSettings(args));
        }
        catch (Exception e)
        {
            await Console.Error.WriteLineAsync($"The server cannot start: {e.Message}");
            return 1;
        }

        await using (server)
        {
            // Continues on another thread, so the shutdown does not run inside the signal handler.
            var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
            Console.WriteLine($"Listening on {server.Address}");
            await stop.Task;
            return 0;

            // The first signal completes the task and cancels the default ending of the process. A
            // second gets false and so ends it at once.
            void Stop(PosixSignalContext signal) => signal.Cancel = stop.TrySetResult();
        }
    }

    private static ServerSettings ReadSettings(string[] args)
    {
        var settings = new ServerSettings { Url = DefaultUrl };
        new ConfigurationBuilder()
            .AddJsonFile(Path.GetFullPath("server.json"), optional: true)
            .AddEnvironmentVariables("BOLTWICK_")
            .AddCommandLine(args)
            .Build()
            .Bind(settings);
        return settings;
    }
}
