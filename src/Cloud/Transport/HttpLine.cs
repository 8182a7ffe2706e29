/*
 * Sends HTTP requests to the server, and to other hosts when given a full address. PostAsync is
 * the whole path for JSON: TrustedAddressAsync settles the address, SendAsync sends and buffers
 * the reply, and Parse reads it. Other callers build their own message and call SendAsync
 * directly, so they choose the address check, time-out and size limit themselves. The calls share
 * one HttpClient, made on first use and disposed of with this object.
 */
using System.Net.Http.Json;
using System.Text.Json;

namespace Boltwick.Cloud.Transport;

/// <summary>Plain requests, with every way for them to fail turned into a <see cref="CloudException"/>.</summary>
internal sealed class HttpLine(CloudOptions options) : IDisposable
{
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes, or 16 MiB; a caller of SendAsync can set another limit.
    /// </summary>
    private const int MaxReplyBytes = 16 << 20;

    // Redirects would carry a request past the checks on its address.
    private readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, ConnectTimeout = options.Timeout })
        {
            // SendAsync sets a deadline for each request, and some callers wait without end, which
            // a time-out here would cut short.
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        });

    public static CloudException Offline() => new(CloudError.Unreachable, "The device is offline.");

    /// <summary>The server's address, ending in a slash.</summary>
    /// <param name="calledOff">Stops the wait for a server that is still starting.</param>
    public async Task<Uri> AddressAsync(CancellationToken calledOff)
    {
        try
        {
            return new Uri((await options.Address.WaitAsync(calledOff)).AbsoluteUri.TrimEnd('/') + "/");
        }
        catch (Exception e)
        {
            throw new CloudException(CloudError.Unreachable, $"There is no server: {e.Message}", e);
        }
    }

    /// <summary>An address on the server that a secret may be sent to.</summary>
    public async Task<Uri> TrustedAddressAsync(string route, CancellationToken calledOff)
    {
        var server = await AddressAsync(calledOff);
        // Any one of the three is enough: HTTPS, a loopback address, or the option that allows
        // plain HTTP.
        if (server.Scheme != Uri.UriSchemeHttps && !server.IsLoopback && !options.AllowPlainHttp)
            throw new CloudException(CloudError.Unreachable, "Tokens go over plain HTTP only to this machine.");
        var address = new Uri(server, route);
        // A full address given as the route replaces the server's, and "../" can climb out of its
        // path; either fails this test.
        return server.IsBaseOf(address) ? address : throw new CloudException(CloudError.Invalid, "Not an address on the server.");
    }

    public async Task<T> PostAsync<T>(string route, object body, string? accessToken, CancellationToken calledOff)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, await TrustedAddressAsync(route, calledOff))
        {
            Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(body, Protocol.Json)),
        };
        request.Content.Headers.ContentType = new("application/json");
        if (accessToken != null) request.Headers.Authorization = new("Bearer", accessToken);
        return Parse<T>((await SendAsync(request, options.Timeout, calledOff)).Body);
    }

    /// <param name="calledOff">Ends the request, however long its own time-out; it then fails as unreachable.</param>
    public async Task<(int Status, byte[] Body)> SendAsync(
        HttpRequestMessage request, TimeSpan timeout, CancellationToken calledOff, int maxBytes = MaxReplyBytes)
    {
        if (!options.IsOnline()) throw Offline();
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(calledOff);
        // An infinite time-out never fires, which leaves calledOff as the only way to end the
        // wait.
        deadline.CancelAfter(timeout);
        try
        {
            // The message is disposed of with the call, so another try needs a new one.
            using var sent = request;
            // Returns once the headers are in, so that the body is read by the next step, under
            // maxBytes and the deadline.
            using var reply = await client.Value.SendAsync(sent, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            // Runs before the status is looked at, so the limit holds for error replies too.
            await reply.Content.LoadIntoBufferAsync(maxBytes, deadline.Token);
            if (!reply.IsSuccessStatusCode) throw await RefusalAsync(reply);
            return ((int)reply.StatusCode, await reply.Content.ReadAsByteArrayAsync());
        }
        catch (HttpRequestException e) when (e.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded)
        {
            throw new CloudException(CloudError.TooLarge, "The reply is too large.", e);
        }
        catch (OperationCanceledException e) when (calledOff.IsCancellationRequested)
        {
            // Tested before the deadline, because calling off cancels the linked deadline as well
            // and both filters would match.
            throw new CloudException(CloudError.Unreachable, "The request was called off before the server answered.", e);
        }
        catch (OperationCanceledException e) when (deadline.IsCancellationRequested)
        {
            throw new CloudException(CloudError.Unreachable, $"The server did not answer in {timeout.TotalSeconds} s.", e);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            throw new CloudException(CloudError.Unreachable, $"The server did not answer: {e.Message}", e);
        }
    }

    public static T Parse<T>(byte[] body)
    {
        try
        {
            // The JSON literal null counts as unreadable: this exception is caught just below and
            // becomes a ServerFault.
            return JsonSerializer.Deserialize<T>(body, Protocol.Json) ?? throw new JsonException("It is null.");
        }
        catch (JsonException e)
        {
            throw new CloudException(CloudError.ServerFault, $"The reply cannot be read: {e.Message}", e);
        }
    }

    public void Dispose()
    {
        // Asking for Value unconditionally would create a client only to dispose of it.
        if (client.IsValueCreated) client.Value.Dispose();
    }

    private static async Task<CloudException> RefusalAsync(HttpResponseMessage reply)
    {
        try
        {
            if (await reply.Content.ReadFromJsonAsync<Problem>(Protocol.Json) is { } problem)
                return new CloudException(problem.Error, problem.Reason);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // Not our server's words, but a proxy's perhaps: the status is all there is to tell.
        }
        // Reached when the body is JSON null or no readable Problem, giving for example "HTTP 502
        // Bad Gateway".
        return new CloudException(CloudError.ServerFault, $"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}");
    }
}
