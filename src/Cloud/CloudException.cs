namespace Boltwick.Cloud;

/// <summary>Every failure of the cloud, from a pulled cable to a refused write. Its message never holds a secret.</summary>
public sealed class CloudException(CloudError error, string message, Exception? cause = null) : Exception(message, cause)
{
    public CloudError Error { get; } = error;
}
