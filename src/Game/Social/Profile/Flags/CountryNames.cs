namespace Boltwick.Game.Social;

/// <summary>A country's name in the player's language. The server names it in English, if at all.</summary>
public static class CountryNames
{
    private static readonly string Table = Strings.Countries.US.Table;

    /// <param name="code">The two letters that the server gave; empty while the country is unknown.</param>
    /// <param name="serverName">What the server called it, for a code that the game has no name for.</param>
    public static string Of(string? code, string? serverName)
    {
        if (string.IsNullOrEmpty(code)) return Strings.Leaderboard.Country;
        var phrase = new Phrase(Table, code.ToUpperInvariant());
        if (Localization.Has(phrase)) return phrase.Text;
        return string.IsNullOrEmpty(serverName) ? code : serverName;
    }
}
