using System.Globalization;
using System.Text.Json;
using Boltwick.Cloud;

namespace Boltwick.Game.Services;

/// <summary>Sets the game clock by the server's: at the first connection, and whenever the player comes back to the game.</summary>
public sealed class CloudTimer : VXSingleton<CloudTimer>, INetworkRequired
{
    /// <summary>A check has finished, even if its request failed: start-up need wait no longer.</summary>
    public bool TimeVerified { get; private set; }

    public void GetDifferTime() => VXDebug.Log($"Differ time: {TimerUtils.timeDifferentFromCloud}");

    public void OnNetworkFirstConnect() => VerifyAsync().Forget();

    public void OnNetworkReconnect()
    {
    }

    public void OnNetworkDisconnect()
    {
    }

    /// <summary>Whole seconds, halves going to the even one; null when the answer holds no usable time.</summary>
    internal static int? OffsetFrom(string answer, DateTime deviceUtc)
    {
        try
        {
            var text = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(answer)?.GetValueOrDefault("value");
            var server = DateTimeOffset.Parse($"{text}", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
            return checked((int)Math.Round((server.UtcDateTime - deviceUtc).TotalSeconds));
        }
        catch (Exception fault) when (fault is JsonException or FormatException or OverflowException)
        {
            Log.Warning($"The server's time cannot be read: {fault.Message}");
            return null;
        }
    }

    protected override void OnStart() => Node.Attach(new NetworkChecker()).Init(this);

    protected override void OnFocus(bool focused)
    {
        if (focused && Device.IsOnline) VerifyAsync().Forget();
    }

    private async Task VerifyAsync()
    {
        try
        {
            var reply = await Outside.Cloud.Web.GetServerTimeAsync();
            Log.Info($"{reply.Body}, responseCode: {reply.Status}");
            if (OffsetFrom(reply.Body, Device.UtcNow) is not { } offset) return;

            TimerUtils.timeDifferentFromCloud = offset;
            VXDebug.Log($"Time differ from cloud: {offset}");
        }
        catch (CloudException fault)
        {
            Log.Info($"Web Request - get cloud current time failed with error: {fault.Message}");
        }
        TimeVerified = true;
    }
}
