/*
 * Keeps the request paths, the header name, the listening names and the JSON options in one place,
 * so that both ends compile against the same values. The strings are constants, which the compiler
 * copies into each assembly that uses them, so a changed one needs client and server rebuilt
 * together. Json is a single shared instance.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Boltwick.Cloud.Wire;

/// <summary>The addresses, headers and JSON dialect that client and server agree on.</summary>
public static class Protocol
{
    public const string FunctionsKeyHeader = "auth";

    public const string Get = "documents/get";
    public const string Query = "documents/query";
    public const string Commit = "documents/commit";

    public const string SignUp = "accounts/anonymous";
    public const string SignIn = "accounts/sign-in";
    public const string Refresh = "accounts/refresh";
    public const string Link = "accounts/link";
    public const string Unlink = "accounts/unlink";
    public const string SignOut = "accounts/sign-out";

    public const string RealmLogIn = "realms/log-in";
    public const string RealmFriends = "realms/friends";
    public const string RealmBefriend = "realms/befriend";

    public const string RemoteSettings = "settings";
    public const string Country = "country";
    public const string Photos = "photos";

    public const string ListenerHub = "listen";
    public const string Listen = "Listen";
    public const string StopListening = "Stop";
    public const string CatchUp = "CatchUp";
    public const string Deliver = "Deliver";

    /// <summary>A fresh value for the "auth" header: 32 lower-case hex digits.</summary>
    public static string NewFunctionsKey() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    /// <summary>
    /// On top of the web defaults, such as camel-case names, a null for a non-nullable member is
    /// refused, and so is a missing constructor parameter without a default: a QueryRequest may
    /// leave out its limit but not its order. Enums travel by name.
    /// </summary>
    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web)
    {
        MaxDepth = 32,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };
}
