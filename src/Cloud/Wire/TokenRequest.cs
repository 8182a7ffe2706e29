namespace Boltwick.Cloud.Wire;

/// <summary>Presents a credential's token or a refresh token.</summary>
/// <param name="Name">Whom to befriend, when that is what is asked.</param>
public sealed record TokenRequest(string Token, string? Name = null)
{
    public override string ToString() => nameof(TokenRequest);
}
