namespace Boltwick.Game.Services;

/// <summary>The one way to open a link. Addresses come from the server and from texts, so only web and mail links pass.</summary>
public static class Links
{
    /// <summary>Long enough to read the address and write it down.</summary>
    private const float NoticeSeconds = 6;

    public static void Open(string address)
    {
        if (Vet(address) is not { } link) Log.Warning("A link was not opened: it is no http, https or mailto address.");
        else if (!Outside.Browser(link)) PopupNotification.Show(NotOpened(link), seconds: NoticeSeconds);
    }

    /// <summary>Where the link leads, as the player would type it: the page's address, or whom to write to.</summary>
    private static string NotOpened(Uri link) => link.Scheme == Uri.UriSchemeMailto
        ? Strings.Services.MailNotOpened.Format($"{link.UserInfo}@{link.Host}")
        : Strings.Services.LinkNotOpened.Format(link.AbsoluteUri);

    internal static Uri? Vet(string address) =>
        !address.Any(char.IsControl) && Uri.TryCreate(address, UriKind.Absolute, out var link)
        && link.Scheme is "http" or "https" or "mailto"
            ? link
            : null;
}
