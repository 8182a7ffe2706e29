namespace Boltwick.Game.Backend;

/// <summary>How an attempt to link a credential ended.</summary>
public enum AuthError
{
    None = 0,
    Failure = 1,
    CredentialAlreadyInUse = 10,
}
