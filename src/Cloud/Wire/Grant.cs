namespace Boltwick.Cloud.Wire;

/// <summary>The answer to a sign-in or a refresh.</summary>
public sealed record Grant(CloudUser User, string AccessToken, string RefreshToken)
{
    public override string ToString() => $"Grant for {User.UserId}";
}
