/*
 * Writes analytics and attribution calls as one JSON object per line. The public methods turn
 * their arguments into a JSON value and hand it to Append, which adds the time, trims a file that
 * has grown too large and writes through WriteFailures. The ids come from elsewhere: the session
 * id from StartAsync, the instance id from Preferences.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Boltwick.Game.Platform;

/// <summary>Analytics and attribution as lines in a file of the player's. Nothing leaves the machine.</summary>
/// <param name="folder">By default the player's data folder.</param>
public sealed class AnalyticsFile(string? folder = null) : IAnalytics, IAttribution
{
    public const string FileName = "analytics.jsonl";
    /// <summary>
    /// 1,048,576 bytes. The size is checked before a line is added, so the file can pass this by
    /// that line.
    /// </summary>
    public const int MaxBytes = 1 << 20;

    private const string InstanceIdKey = "analyticsInstanceId";

    /// <summary>
    /// The Unix second of StartAsync, and 0 until that has run.
    /// </summary>
    private long sessionId;
    private readonly WriteFailures failures = new("Analytics cannot be written");

    public string DeviceId => InstanceId();

    public Task<bool> StartAsync()
    {
        sessionId = Device.Clock.GetUtcNow().ToUnixTimeSeconds();
        return Task.FromResult(true);
    }

    public void LogEvent(string name, params IEnumerable<(string Name, object Value)> parameters) =>
        Append("event", name, ToJson(parameters));

    public void SetUserProperty(string name, string value) => Append("property", name, value);

    public Task<long> GetSessionIdAsync() => Task.FromResult(sessionId);

    public Task<string> GetInstanceIdAsync() => Task.FromResult(InstanceId());

    /// <summary>
    /// The endpoint is not written. The result is what failures.Try returns for the write.
    /// </summary>
    public Task<bool> PostAsync(string endpoint, params IEnumerable<(string Name, object Value)> form) =>
        Task.FromResult(Append("post", "form", ToJson(form)));

    public void Start(string developerKey, string appId) => Append("attribution", "start", appId);

    /// <summary>
    /// The key and the signature are left out of the line.
    /// </summary>
    public void ValidatePurchase(string publicKey, string signature, string purchaseData, string price, string currency) =>
        Append("attribution", "purchase", ToJson([("data", purchaseData), ("price", price), ("currency", currency)]));

    public void LogAdRevenue(
        string network, string mediation, double revenue, string currency, params IEnumerable<(string Name, object Value)> details)
    {
        // The details share one object with the four fixed names and must not repeat them.
        var sale = ToJson([("network", network), ("mediation", mediation), ("revenue", revenue), ("currency", currency), .. details]);
        Append("attribution", "ad_revenue", sale);
    }

    private static string InstanceId()
    {
        // Made at the first request and read back afterwards, so DeviceId and GetInstanceIdAsync
        // agree.
        if (!Preferences.HasKey(InstanceIdKey)) Preferences.SetString(InstanceIdKey, Rng.Cosmetic.GetHexString(32, lowercase: true));
        return Preferences.GetString(InstanceIdKey);
    }

    /// <summary>
    /// Names must differ within a call, since a JObject throws on a second property of the same
    /// name.
    /// </summary>
    private static JObject ToJson(IEnumerable<(string Name, object Value)> values) =>
        new(values.Select(pair => new JProperty(pair.Name, pair.Value)));

    private bool Append(string kind, string name, JToken value)
    {
        // Made anew for each line, because a FileInfo keeps the length that it first read.
        var file = new FileInfo(Path.Combine(folder ?? Device.DataFolder, FileName));
        // The kind becomes the key of the name, as in {"time":…,"event":"win","value":{…}}.
        var line = new JObject { ["time"] = Device.UtcNow, [kind] = name, ["value"] = value };
        return failures.Try(() =>
        {
            if (file is { Exists: true, Length: >= MaxBytes }) DropOlderHalf(file.FullName);
            Device.Disk.AppendAllText(file.FullName, line.ToString(Formatting.None) + "\n");
        });
    }

    private static void DropOlderHalf(string file)
    {
        // Keeps the last 524,288 bytes. The caller has checked that the file holds at least twice
        // that, so the range is valid.
        var bytes = File.ReadAllBytes(file).AsSpan()[^(MaxBytes / 2)..];
        // The cut can fall inside a line, so the text up to the first line break goes too. Without
        // a break, IndexOf gives -1 and the slice starts at 0, keeping everything.
        Device.Disk.WriteAllBytes(file, bytes[(bytes.IndexOf((byte)'\n') + 1)..]);
    }
}
