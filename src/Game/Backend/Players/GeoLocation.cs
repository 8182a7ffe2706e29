using Newtonsoft.Json;

namespace Boltwick.Game.Backend;

/// <summary>The country service's reply, under its own names.</summary>
public sealed class GeoLocation
{
    internal const string UnknownCountry = "Your country";
    internal const string NetworkFailure = "Can't get country code due to network error";

    /// <summary>The most that the server stores in a profile.</summary>
    private const int MaxNameLength = 64;

    public string? geoplugin_request;
    public int geoplugin_status;
    public string? geoplugin_city;
    public string? geoplugin_region;
    public string? geoplugin_regionCode;
    public string? geoplugin_regionName;
    public string? geoplugin_countryCode;
    public string? geoplugin_countryName;

    /// <inheritdoc cref="CountryIn"/>
    internal static async Task<(string Code, string Name)> AskAsync() =>
        CountryIn((await Outside.Cloud.Web.GetCountryAsync(Outside.Settings.CountryService)).Body);

    /// <summary>The code goes on to name documents, so nothing but two ASCII letters passes for one.</summary>
    /// <exception cref="FormatException">The reply names no country.</exception>
    internal static (string Code, string Name) CountryIn(string reply)
    {
        try
        {
            var place = JsonConvert.DeserializeObject<GeoLocation>(reply);
            if (place?.geoplugin_countryCode is not { Length: 2 } code || !code.All(char.IsAsciiLetter))
                throw new FormatException("The reply holds no country code.");

            var name = place.geoplugin_countryName is { Length: > 0 and <= MaxNameLength } given ? given : UnknownCountry;
            return (code.ToUpperInvariant(), name);
        }
        catch (JsonException fault)
        {
            throw new FormatException(fault.Message, fault);
        }
    }
}
