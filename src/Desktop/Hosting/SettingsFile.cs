using Newtonsoft.Json;

namespace Boltwick.Desktop.Hosting;

/// <summary>The optional <c>settings.json</c>: what the host reads of it, and in <see cref="Game"/> what the game does.</summary>
public sealed class SettingsFile
{
    // A time-out shorter than a millisecond rounds to none, which the network stack refuses.
    private const double LeastTimeoutSeconds = 0.001;
    private const int MostTimeoutSeconds = 600;

    private static readonly JsonSerializerSettings Format = new() { NullValueHandling = NullValueHandling.Ignore };

    /// <summary>A shared server. Without one the game runs its own.</summary>
    public Uri? Server { get; init; }

    /// <inheritdoc cref="CloudOptions.AllowPlainHttp"/>
    public bool AllowPlainHttp { get; init; }

    /// <inheritdoc cref="CloudOptions.FunctionsKey"/>
    /// <remarks>Without one, this run makes its own, which only the server inside the game knows.</remarks>
    public string FunctionsKey { get; init; } = Cloud.Wire.Protocol.NewFunctionsKey();

    /// <inheritdoc cref="CloudOptions.PhotoHost"/>
    public Uri? PhotoHost { get; init; }

    /// <summary>How long a request waits for the server, in seconds; by default <see cref="CloudOptions.Timeout"/>.</summary>
    public double? TimeoutSeconds { get; init; }

    /// <summary>Leaves OpenGL alone, for machines whose driver is at fault.</summary>
    public bool SoftwareDrawing { get; init; }

    [JsonIgnore]
    public GameSettings Game { get; private set; } = new();

    /// <summary>A file that cannot be used is logged, left as it is, and counts as absent.</summary>
    public static SettingsFile Read(string folder)
    {
        var path = Path.Combine(folder, "settings.json");
        try
        {
            if (!File.Exists(path)) return new SettingsFile();
            var json = File.ReadAllText(path);
            var settings = JsonConvert.DeserializeObject<SettingsFile>(json, Format) ?? new SettingsFile();
            settings.Game = JsonConvert.DeserializeObject<GameSettings>(json, Format) ?? new GameSettings();
            // Written so that NaN, which the parser takes, fails it too.
            if (settings.TimeoutSeconds is { } seconds && !(seconds >= LeastTimeoutSeconds && seconds <= MostTimeoutSeconds))
                Log.Warning(FormattableString.Invariant(
                    $"{path} is ignored: timeoutSeconds must be from {LeastTimeoutSeconds} to {MostTimeoutSeconds}."));
            else if (IsWebAddress(settings.Server) && IsWebAddress(settings.PhotoHost)) return settings;
            else Log.Warning($"{path} is ignored: an address must begin with http:// or https://.");
        }
        catch (JsonException exception)
        {
            // Only the place is logged: the parser's own message may quote a key.
            var line = (exception as JsonReaderException)?.LineNumber ?? (exception as JsonSerializationException)?.LineNumber;
            Log.Warning($"{path} is ignored: line {line} cannot be understood.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is ignored: {exception.Message}");
        }
        return new SettingsFile();
    }

    private static bool IsWebAddress(Uri? address) => address is null or { IsAbsoluteUri: true, Scheme: "http" or "https" };
}
