namespace Boltwick.Cloud.Wire;

/// <summary>Short-lived proof of a login with a provider, to sign in or link with.</summary>
public sealed record Credential(ProviderRecord User, string Token)
{
    public override string ToString() => $"Credential of {User.ProviderId}";
}
