using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Boltwick.Server.Identity;

/// <summary>
/// Short-lived signed statements of who someone is. The key lies in the database, so all instances honour them.
/// </summary>
internal sealed class Tokens(byte[] key, TimeProvider clock)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    public static async Task<Tokens> LoadAsync(Database database, TimeProvider clock) => new(await database.RunAsync(async work =>
    {
        var stored = await work.EditAsync(Places.SigningKey);
        stored.TryAdd("Key", NewSecret());
        return Base64Url.DecodeFromChars(stored.Text("Key"));
    }), clock);

    /// <summary>Starts with the time, which keeps new rows together at the end of the store's index.</summary>
    public static string NewId() => Guid.CreateVersion7().ToString("N");

    public static string NewSecret() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    public static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static bool SameSecret(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));

    /// <param name="purpose">Signed along, so that a token for one purpose is worthless for another.</param>
    public string Issue(string purpose, string subject)
    {
        var claim = $"{subject}.{(clock.GetUtcNow() + Lifetime).UtcTicks}";
        return $"{claim}.{Sign(purpose, claim)}";
    }

    /// <summary>The subject of a token that is genuine and still valid.</summary>
    public string Verify(string purpose, string token) =>
        token.Split('.') is [var subject, var expiry, var signature]
        && SameSecret(signature, Sign(purpose, $"{subject}.{expiry}"))
        && long.Parse(expiry, CultureInfo.InvariantCulture) > clock.GetUtcNow().UtcTicks
            ? subject
            : throw new CloudException(CloudError.NotSignedIn, "The token is missing, forged or expired.");

    private string Sign(string purpose, string claim) =>
        Base64Url.EncodeToString(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes($"{purpose}.{claim}")));
}
