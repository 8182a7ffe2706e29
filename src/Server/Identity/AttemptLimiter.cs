using System.Threading.RateLimiting;

namespace Boltwick.Server.Identity;

/// <summary>So many attempts a minute for each key, such as an address or a name.</summary>
internal sealed class AttemptLimiter(int perMinute) : IDisposable
{
    private readonly PartitionedRateLimiter<string> limiter = PartitionedRateLimiter.Create<string, string>(key =>
        RateLimitPartition.GetFixedWindowLimiter(key, _ => new() { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) }));

    public void Count(string key)
    {
        using var lease = limiter.AttemptAcquire(key);
        if (!lease.IsAcquired) throw new CloudException(CloudError.TooManyRequests, "Too many attempts. Try again in a minute.");
    }

    public void Dispose() => limiter.Dispose();
}
