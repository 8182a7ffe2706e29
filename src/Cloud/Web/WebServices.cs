using System.Text;
using System.Text.Json;

namespace Boltwick.Cloud.Web;

/// <summary>What the server offers beside documents and accounts. An error status is a <see cref="CloudException"/>.</summary>
public sealed class WebServices
{
    public const int MaxPhotoBytes = 1 << 20;

    private readonly CloudOptions options;
    private readonly RequestQueue queue;
    private readonly HttpLine http;
    private readonly Session session;
    private readonly ListenerLine listeners;

    internal WebServices(CloudOptions options, RequestQueue queue, HttpLine http, Session session, ListenerLine listeners)
    {
        this.options = options;
        this.queue = queue;
        this.http = http;
        this.session = session;
        this.listeners = listeners;
    }

    /// <summary>Posts a form to one of the <see cref="Functions"/> as the signed-in player, without a time-out.</summary>
    public Task<WebReply> PostAsync(string function, params (string Name, string? Value)[] form) =>
        CallAsync(function, form, withKey: false);

    /// <summary>As <see cref="PostAsync"/>, for the functions that also want the "auth" header.</summary>
    public Task<WebReply> PostWithKeyAsync(string function, params (string Name, string? Value)[] form) =>
        CallAsync(function, form, withKey: true);

    /// <summary>Needs no account. The body is <c>{"value":"ISO 8601 with offset"}</c>.</summary>
    public Task<WebReply> GetServerTimeAsync() => queue.Run(async calledOff =>
    {
        var request = new HttpRequestMessage(HttpMethod.Get, await http.TrustedAddressAsync(Functions.ServerTime, calledOff));
        request.Headers.Add(Protocol.FunctionsKeyHeader, options.FunctionsKey);
        return ToReply(await http.SendAsync(request, options.Timeout, calledOff));
    });

    /// <summary>Needs no account. The body holds "geoplugin_countryCode" and "geoplugin_countryName".</summary>
    /// <param name="address">Relative to the server, or the full address of another service.</param>
    public Task<WebReply> GetCountryAsync(string address = Protocol.Country) =>
        queue.Run(async calledOff => ToReply(await GetAsync(address, calledOff)));

    /// <summary>Needs no account. Texts come as they are; numbers, flags, lists and objects as their JSON.</summary>
    public Task<Dictionary<string, string>> GetRemoteSettingsAsync() => queue.Run(async calledOff =>
        HttpLine.Parse<Dictionary<string, JsonElement>>((await GetAsync(Protocol.RemoteSettings, calledOff)).Body)
            .ToDictionary(p => p.Key, p => p.Value.ValueKind == JsonValueKind.String ? $"{p.Value}" : p.Value.GetRawText()));

    /// <summary>
    /// The image file of a provider photo. Another player chose the address, so any but the photo host is refused.
    /// </summary>
    public Task<byte[]> DownloadPhotoAsync(string address) => queue.Run(async calledOff =>
    {
        var host = options.PhotoHost ?? await http.AddressAsync(calledOff);
        if (!Uri.TryCreate(host, address, out var photo) || photo.Scheme is not ("http" or "https")
            || photo.GetLeftPart(UriPartial.Authority) != host.GetLeftPart(UriPartial.Authority))
            throw new CloudException(CloudError.Denied, "Photos come only from the photo host.");
        return (await http.SendAsync(new HttpRequestMessage(HttpMethod.Get, photo), options.Timeout, calledOff, MaxPhotoBytes)).Body;
    });

    private static WebReply ToReply((int Status, byte[] Body) reply) => new(reply.Status, Encoding.UTF8.GetString(reply.Body));

    private async Task<(int Status, byte[] Body)> GetAsync(string address, CancellationToken calledOff) =>
        await http.SendAsync(
            new HttpRequestMessage(HttpMethod.Get, new Uri(await http.AddressAsync(calledOff), address)), options.Timeout, calledOff);

    private Task<WebReply> CallAsync(string function, (string Name, string? Value)[] form, bool withKey) => queue.Run(async calledOff =>
    {
        var address = await http.TrustedAddressAsync(function, calledOff);
        var reply = await session.AuthorizedAsync(token =>
        {
            var request = new HttpRequestMessage(HttpMethod.Post, address)
            {
                Content = new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Name, field.Value ?? ""))),
            };
            request.Headers.Authorization = new("Bearer", token);
            if (withKey) request.Headers.Add(Protocol.FunctionsKeyHeader, options.FunctionsKey);
            return http.SendAsync(request, Timeout.InfiniteTimeSpan, calledOff);
        }, calledOff);
        await listeners.CatchUpAsync(calledOff);
        return ToReply(reply);
    });
}
