using Boltwick.Cloud.Wire;

namespace Boltwick.Game.Backend;

/// <summary>The sign-in providers as the server, the save and the analytics name them.</summary>
public static class ProviderID
{
    public const string Google = Realms.Google;
    public const string Facebook = Realms.Facebook;

    /// <summary>Empty for an anonymous account.</summary>
    public static string Of(CredentialProvider provider) => provider switch
    {
        CredentialProvider.Google => Google,
        CredentialProvider.Facebook => Facebook,
        _ => "",
    };
}
