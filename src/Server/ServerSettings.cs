namespace Boltwick.Server;

/// <summary>The defaults are those of the server inside the game.</summary>
public sealed class ServerSettings
{
    public const string RemoteSettingsFile = "remote-settings.json";

    /// <summary>Served while there is no such file. The game leaves these offers off until a server asks for them.</summary>
    public const string DefaultRemoteSettings = """{ "OfferIapPack": true, "ShowBuy1Get2Pack": true }""";

    /// <summary>Holds the SQLite file and the <see cref="RemoteSettingsFile"/>.</summary>
    public string DataFolder { get; set; } = "server-data";

    /// <summary>What creates the server's files. A game that runs the server hands in the door of its own writes.</summary>
    public IFileWriter Files { get; set; } = IFileWriter.Direct;

    /// <summary>Where to listen. Port 0 takes a free one.</summary>
    public string Url { get; set; } = "http://127.0.0.1:0";

    /// <summary>A connection string. With one, the data lies in PostgreSQL instead of the data folder.</summary>
    public string? Postgres { get; set; }

    /// <summary>Without this SQLite answers sooner, but a power cut can cost the file. Only for throw-away data.</summary>
    public bool FlushWrites { get; set; } = true;

    /// <summary>A PKCS #12 file, for an https address.</summary>
    public string? CertificateFile { get; set; }

    public string? CertificatePassword { get; set; }

    /// <summary>Serves other machines without TLS, which shows their tokens to the network.</summary>
    public bool AllowPlainHttp { get; set; }

    /// <summary>The shared value of the "auth" header. Without one, the server makes one in its <see cref="DataFolder"/>.</summary>
    public string? FunctionsKey { get; set; }

    /// <summary>The country that every player is told; by default the machine's region.</summary>
    public string? CountryCode { get; set; }

    public string? CountryName { get; set; }

    /// <summary>New sessions from one address.</summary>
    public int SignUpsPerMinute { get; set; } = 600;

    /// <summary>Password attempts from one address, and also for one name.</summary>
    public int LogInsPerMinute { get; set; } = 30;
}
