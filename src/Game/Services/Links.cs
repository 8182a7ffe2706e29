namespace Boltwick.Game.Services;

/// <summary>The one way to open a link. Addresses come from the server and from texts, so only web and mail links pass.</summary>
public static class Links
{
    public static void Open(string address)
    {
        if (Vet(address) is { } link) Outside.Browser(link);
        else Log.Warning("A link was not opened: it is no http, https or mailto address.");
    }

    internal static Uri? Vet(string address) =>
        !address.Any(char.IsControl) && Uri.TryCreate(address, UriKind.Absolute, out var link)
        && link.Scheme is "http" or "https" or "mailto"
            ? link
            : null;
}
