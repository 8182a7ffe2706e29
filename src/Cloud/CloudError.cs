namespace Boltwick.Cloud;

public enum CloudError
{
    /// <summary>The device is offline, or the server did not answer.</summary>
    Unreachable,

    /// <summary>A malformed request, a bad id, or a document that does not fit its record.</summary>
    Invalid,
    NotSignedIn,

    /// <summary>The account on this device was made by another server. Sign in afresh.</summary>
    ForeignAccount,
    WrongPassword,
    CredentialAlreadyInUse,
    Denied,
    NotFound,

    /// <summary>Someone else wrote first.</summary>
    Conflict,
    TooLarge,
    TooManyRequests,
    ServerFault,
}
