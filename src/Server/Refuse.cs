using System.Diagnostics.CodeAnalysis;

namespace Boltwick.Server;

/// <summary>The ways to turn a request down. Each reaches the client as a 4xx with the reason.</summary>
internal static class Refuse
{
    public static CloudException Invalid(string reason) => new(CloudError.Invalid, reason);

    public static CloudException Denied(string reason) => new(CloudError.Denied, reason);

    /// <summary>Denies the request unless it keeps the rule.</summary>
    public static void Unless([DoesNotReturnIf(false)] bool isKept, string rule)
    {
        if (!isKept) throw Denied(rule);
    }
}
