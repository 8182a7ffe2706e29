namespace Boltwick.Game.Social;

/// <summary>The flags that the game can draw.</summary>
public sealed class CountryFlagConfig
{
    public Dictionary<CountryCode, Flag> countryFlagsMap = [];

    public Flag? GetCountryFlag(CountryCode code) => countryFlagsMap.GetValueOrDefault(code);

    /// <summary>The flag, or else the code on a plain badge. Null for a text that is no country's code.</summary>
    public IPainting? PictureOf(string? code) =>
        Enum.TryParse<CountryCode>(code, out var country) && $"{country}" == code
            ? GetCountryFlag(country) ?? (IPainting)new CountryCodeBadge(code)
            : null;

    /// <summary>Never replaces a flag.</summary>
    public void TryAddItem(CountryCode code, Flag flag) => countryFlagsMap.TryAdd(code, flag);
}
