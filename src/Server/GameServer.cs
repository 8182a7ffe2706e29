using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Boltwick.Server;

/// <summary>A running server, alone in its process or inside another program.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(2);

    private readonly WebApplication app;
    private readonly Backend backend;
    private int isDisposed;

    private GameServer(WebApplication app, Backend backend)
    {
        this.app = app;
        this.backend = backend;
        Address = new Uri(app.Urls.First());
        Seed = new Seeder(backend);
    }

    public Uri Address { get; }

    /// <summary>The shared value of the "auth" header, which its clients must send.</summary>
    public string FunctionsKey => backend.FunctionsKey;

    /// <summary>Reads and writes past the rules, for tests and the gallery.</summary>
    public Seeder Seed { get; }

    /// <summary>Returns at once: all of the start-up happens on the thread pool.</summary>
    /// <param name="logFault">Hears of the server's own failures, from any thread; by default they go to standard error.</param>
    /// <param name="logWarning">
    /// Hears, from any thread, of troubles that are not the server's, such as a disk that refuses its writes; by default
    /// they go where the faults go.
    /// </param>
    public static Task<GameServer> StartAsync(
        ServerSettings settings,
        TimeProvider? clock = null,
        Action<string>? logFault = null,
        Action<string>? logWarning = null) =>
        Task.Run(async () =>
        {
            logFault ??= Console.Error.WriteLine;
            var backend = await Backend.OpenAsync(settings, clock ?? TimeProvider.System, logFault, logWarning ?? logFault);
            try
            {
                var app = Build(backend, logFault);
                await app.StartAsync();
                return new GameServer(app, backend);
            }
            catch
            {
                await backend.DisposeAsync();
                throw;
            }
        });

    /// <summary>Needs no main thread, so a closing host can wait for it.</summary>
    public ValueTask DisposeAsync() => Interlocked.Exchange(ref isDisposed, 1) == 1 ? default : new(Task.Run(async () =>
    {
        await app.StopAsync();
        await app.DisposeAsync();
        await backend.DisposeAsync();
    }));

    private static WebApplication Build(Backend backend, Action<string> logFault)
    {
        var settings = backend.Settings;

        // The empty builder reads no environment and logs nothing, so no header or token can reach a log.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().UseUrls(settings.Url).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Limits.RequestBytes;
            if (settings.CertificateFile is not { } file) return;
            var certificate = X509CertificateLoader.LoadPkcs12FromFile(file, settings.CertificatePassword);
            kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = certificate);
        });
        builder.Services
            .AddSingleton<IHostLifetime, GuestLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout)
            .AddSingleton(backend.Switchboard)
            .AddSignalR().AddJsonProtocol(json => json.PayloadSerializerOptions = Protocol.Json);

        var app = builder.Build();

        // Only a proxy on this machine is believed about who is calling, and how.
        app.UseForwardedHeaders(new() { ForwardedHeaders = ForwardedHeaders.XForwardedFor | ForwardedHeaders.XForwardedProto });
        app.Use(new Gate(backend, logFault).PassAsync);
        new Endpoints(app, backend).MapAll();
        return app;
    }
}
