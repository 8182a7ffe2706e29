/*
 * Maps an ISO currency code to the first specific culture whose region uses it, and keeps each
 * answer, misses included.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Boltwick.Game.Core;

/// <summary>Finds who pays in a currency. The search walks hundreds of cultures, so its answers are kept.</summary>
internal static class Currencies
{
    private static readonly ConcurrentDictionary<string, (CultureInfo, RegionInfo)?> Found = [];

    /// <summary>
    /// Threads that miss together may each run the search, but they all get the one stored answer.
    /// </summary>
    public static (CultureInfo Culture, RegionInfo Region)? Find(string isoCode) => Found.GetOrAdd(isoCode, Search);

    private static (CultureInfo, RegionInfo)? Search(string isoCode)
    {
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.SpecificCultures))
        {
            if (RegionOf(culture) is { } region && region.ISOCurrencySymbol == isoCode) return (culture, region);
        }
        return null;
    }

    private static RegionInfo? RegionOf(CultureInfo culture)
    {
        // RegionInfo throws for a name that it can't tie to a region; null lets the search pass on
        // to the next culture.
        try
        {
            return new RegionInfo(culture.Name);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
