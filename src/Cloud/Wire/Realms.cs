namespace Boltwick.Cloud.Wire;

/// <summary>The provider ids of the two stand-in sign-in providers, and what they ask of a name and a password.</summary>
public static class Realms
{
    public const string Google = "google";

    /// <summary>The one that has friends.</summary>
    public const string Facebook = "facebook";

    public const int MinNameLength = 3;
    public const int MaxNameLength = 32;
    public const int MinPasswordLength = 6;
    public const int MaxPasswordLength = 128;
}
