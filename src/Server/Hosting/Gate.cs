/*
 * Wraps the rest of the pipeline, so it must be added before the endpoints and after the forwarded
 * headers, which settle the scheme and address it checks. PassAsync refuses plain HTTP from other
 * machines unless the settings allow it, identifies callers of the listener hub, and runs the next
 * step. An exception from any of these goes through Describe and StatusOf and leaves as a JSON
 * Problem. Endpoints uses CallerOf for its own routes.
 */
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Boltwick.Server.Hosting;

/// <summary>
/// What every request passes through: it keeps secrets off plain HTTP, and turns a refusal into a status with a reason.
/// </summary>
internal sealed class Gate(Backend backend, Action<string> logFault)
{
    private const string Bearer = "Bearer ";

    public static string CallerOf(HttpContext http, Backend backend)
    {
        var header = http.Request.Headers.Authorization.ToString();
        // The prefix must match exactly, case included: "Bearer abc" gives "abc", and anything
        // else reaches Identify as empty text.
        return backend.Accounts.Identify(header.StartsWith(Bearer, StringComparison.Ordinal) ? header[Bearer.Length..] : "");
    }

    public async Task PassAsync(HttpContext http, RequestDelegate next)
    {
        try
        {
            var isLocal = http.Connection.RemoteIpAddress is { } address && IPAddress.IsLoopback(address);
            Refuse.Unless(
                http.Request.IsHttps || isLocal || backend.Settings.AllowPlainHttp, "This server is reached over HTTPS.");
            // Done before the connection is upgraded, so a refused caller gets a plain HTTP
            // status.
            if (http.Request.Path.StartsWithSegments($"/{Protocol.ListenerHub}"))
                http.Items[ListenerHub.CallerKey] = CallerOf(http, backend);
            await next(http);
        }
        catch (Exception e) when (!http.RequestAborted.IsCancellationRequested && !http.Response.HasStarted)
        {
            var problem = Describe(e);
            // A refusal of the server's own is logged where it is made, if at all, and its reason is its whole story.
            if (problem.Error == CloudError.ServerFault && e is not CloudException)
                logFault($"{http.Request.Path} failed: {e}");
            http.Response.StatusCode = (int)StatusOf(problem.Error);
            await http.Response.WriteAsJsonAsync(problem, Protocol.Json);
        }
    }

    /// <summary>
    /// The 413 arm must precede the general BadHttpRequestException arm. Unforeseen exceptions get
    /// a fixed message, and their details go only to the log.
    /// </summary>
    private static Problem Describe(Exception exception) => exception switch
    {
        CloudException refusal => new(refusal.Error, refusal.Message),
        BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge } =>
            new(CloudError.TooLarge, "The body is too large."),
        JsonException or BadHttpRequestException or InvalidDataException => new(CloudError.Invalid, exception.Message),
        _ => new(CloudError.ServerFault, "The server failed."),
    };

    /// <summary>
    /// Several errors share a status, such as 401 for NotSignedIn and WrongPassword; the Error in
    /// the body tells them apart.
    /// </summary>
    private static HttpStatusCode StatusOf(CloudError error) => error switch
    {
        CloudError.Invalid => HttpStatusCode.BadRequest,
        CloudError.NotSignedIn or CloudError.ForeignAccount or CloudError.WrongPassword => HttpStatusCode.Unauthorized,
        CloudError.Denied => HttpStatusCode.Forbidden,
        CloudError.NotFound => HttpStatusCode.NotFound,
        CloudError.Conflict or CloudError.CredentialAlreadyInUse => HttpStatusCode.Conflict,
        CloudError.TooLarge => HttpStatusCode.RequestEntityTooLarge,
        CloudError.TooManyRequests => HttpStatusCode.TooManyRequests,
        _ => HttpStatusCode.InternalServerError,
    };
}
