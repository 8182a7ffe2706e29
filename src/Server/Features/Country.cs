using System.Globalization;

namespace Boltwick.Server.Features;

/// <summary>The server does not locate anybody: all of its players are said to live in one country.</summary>
internal sealed record Country(string Code, string Name)
{
    private static readonly Country Fallback = new("US", "United States");

    public static Country Of(ServerSettings settings)
    {
        if (settings.CountryCode?.ToUpperInvariant() is { } code)
        {
            return Places.IsCountry(code)
                ? new Country(code, settings.CountryName ?? NameOf(code))
                : throw new ArgumentException("The CountryCode setting must be two ASCII letters.");
        }

        // "IV" is what a machine without a locale reports.
        var region = RegionInfo.CurrentRegion;
        var own = region.TwoLetterISORegionName;
        return own != "IV" && Places.IsCountry(own) ? new Country(own, region.EnglishName) : Fallback;
    }

    public Fields ToReply() =>
        new() { ["geoplugin_status"] = 200L, ["geoplugin_countryCode"] = Code, ["geoplugin_countryName"] = Name };

    private static string NameOf(string code)
    {
        try
        {
            return new RegionInfo(code).EnglishName;
        }
        catch (ArgumentException)
        {
            return code;
        }
    }
}
